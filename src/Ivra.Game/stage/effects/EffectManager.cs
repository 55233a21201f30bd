/*
 * Spawns and returns pooled objects by template name, using a map from names to pools that
 * InitSpawDict fills. That call must come before any spawn, and InGameManager makes it before it
 * raises OnInit. A spawn looks up the pool type by name and ends in the private Spawn; a return
 * instead asks the pools which of them owns the node. Unknown names and nodes fall back to
 * CommonEffect with a warning.
 */
namespace Ivra.Stage;

/// <summary>Knows which pool holds which template, so that drops, texts and effects come and go by name alone.</summary>
public sealed partial class EffectManager : UI_Singleton<EffectManager>
{
    /// <summary>A member's name is its pool's.</summary>
    public enum PoolNameType { CommonEffect, DropItem }

    public const string TextPopupobj = "TextPopupobj";
    public const string TextEffect_DMG = "DamagePopupobj";
    public const string EXP_ITEM = "DropBasicItem";

    /// <summary>Farther outside the view than this, in units, a damage number would be gone before anybody saw it.</summary>
    const float ViewMargin = 3;

    readonly Dictionary<string, PoolNameType> namedict = [];
    /// <summary>
    /// Keeps the enum's order, in which GetpoolNameType asks the pools.
    /// </summary>
    readonly OrderedDictionary<PoolNameType, Pool> dict_pools = [];

    public void InitSpawDict()
    {
        namedict.Clear();
        dict_pools.Clear();
        foreach (var type in Enum.GetValues<PoolNameType>())
        {
            if (Pool.Find(type.ToString()) is not { } pool)
            {
                Log.Error("type is error");
                // Stops at the first pool that is not found, so later ones stay unregistered too:
                // without CommonEffect, DropItem is not reached either.
                return;
            }
            foreach (var name in pool.TemplateNames)
                namedict.TryAdd(name, type);
            dict_pools[type] = pool;
        }
    }

    public PoolNameType GetSpawnType(string name) => namedict.TryGetValue(name, out var type) ? type : Unknown(name);

    public PoolNameType GetpoolNameType(Node tr)
    {
        // Ownership decides here, not the node's name, so a renamed node still finds its way back.
        foreach (var (type, pool) in dict_pools)
        {
            if (pool.Owns(tr))
                return type;
        }
        return Unknown(tr.Name);
    }

    public Pool? GetSpawnPool(PoolNameType type) => dict_pools.GetValueOrDefault(type);

    public Template? GetPrefabWithName(PoolNameType type, string effectName) => GetSpawnPool(type)?.FindTemplate(effectName);

    public bool IsSpawnedCheck(PoolNameType type, Node tr) => GetSpawnPool(type)?.IsSpawned(tr) ?? false;

    public Node? SpawnTransform(string dictname, Node? spawnpositionTr, bool isparent) =>
        SpawnTransform(GetSpawnType(dictname), dictname, spawnpositionTr, isparent);

    /// <summary>
    /// Without a node to spawn at, the object appears at the world's origin and gets no parent,
    /// even if isparent is true.
    /// </summary>
    public Node? SpawnTransform(PoolNameType type, string dictname, Node? spawnpositionTr, bool isparent) =>
        Spawn(type, dictname, spawnpositionTr?.Position ?? default, parent: isparent ? spawnpositionTr : null);

    public void DeSpawnObject(Node tr, float delay) => DeSpawnObj(GetpoolNameType(tr), tr, delay);

    public void DeSpawnObj(PoolNameType type, Node tr, float delay) => GetSpawnPool(type)?.Despawn(tr, delay);

    /// <summary>Says what a pick-up gave. A merchant or a cat speaks for itself.</summary>
    public void SpawnTextPopup(MonsterDropData? data, Vector2 worldpos, float rot)
    {
        if (data is null)
            Log.Error("Obj Null");
        else if (!data.DropType.IsVisitor)
            Spawn(PoolNameType.CommonEffect, TextPopupobj, worldpos, rot)?.Require<TextPopupobj>().ShowDropGainText(data);
    }

    public void SpawnTextPopupDMG(int Damage, Vector2 worldpos, bool iscri)
    {
        // The comparison with false lets null through: with no main camera there is no view to
        // test, and the number is spawned anyway.
        if (Camera.Main?.View.Grown(ViewMargin).Contains(worldpos) != false)
            Spawn(PoolNameType.CommonEffect, TextEffect_DMG, worldpos)?.Require<TextPopupobj>().ShowDamageText(Damage, iscri);
    }

    static PoolNameType Unknown(string name)
    {
        Log.Warning("NotContain object " + name);
        return PoolNameType.CommonEffect;
    }

    /// <summary>
    /// Every spawn by name ends here. A null result means that the pool is missing or gave nothing,
    /// so callers have to allow for it.
    /// </summary>
    Node? Spawn(PoolNameType type, string name, Vector2 position, float rotation = 0, Node? parent = null)
    {
        var pool = GetSpawnPool(type);
        if (pool is null)
            Log.Error("pool null");
        return pool?.Spawn(name, position, rotation, parent);
    }
}
