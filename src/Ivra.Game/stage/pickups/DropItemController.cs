/*
 * Takes pick-ups from the effect manager, moves each to its place and only then fills it with its
 * value, which also enters it on the field's list.
 */
namespace Ivra.Stage;

/// <summary>Puts pick-ups on the field: those of a dead monster, and the orbs that a run starts with.</summary>
public sealed class DropItemController : Component
{
    const int StartOrbExp = 5;

    public void ItemDrop(MonsterData monster)
    {
        // A monster without experience leaves no orb, but its other drops still fall.
        if (monster.Exp > 0)
            Spawn(EffectManager.EXP_ITEM, Node.Position)?.InitSetting_Exp(monster.Exp);
        var drops = monster.GetDropList();
        for (var i = 0; i < drops.Count; i++)
            Spawn(drops[i].PrefabName, Node.Position)?.InitSetting_Drop(drops[i]);
    }

    public void StartExpDrop(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(EffectManager.EXP_ITEM, PlayerManager.Instance.RandomDropStartExp())?.InitSetting_Exp(StartOrbExp);
    }

    /// <summary>
    /// On null the callers' ?. skips that pick-up alone, and the loop goes on.
    /// </summary>
    static DropItemobj? Spawn(string template, Vector2 position)
    {
        var drop = EffectManager.Instance.SpawnTransform(template, null, isparent: false);
        drop?.Teleport(position);
        return drop?.Get<DropItemobj>();
    }
}
