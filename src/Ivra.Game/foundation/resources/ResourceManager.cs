namespace Ivra.Foundation;

/// <summary>The partitions of the path cache.</summary>
public enum AssetType { Spine, Prefab, Sprite }

/// <summary>A member's name is its atlas's resource path.</summary>
public enum AtlasType { UIAtlas, InGameIcon }

/// <summary>The game's way to its built-in assets. A missing one is null, never an exception.</summary>
public static class ResourceManager
{
    public static Dictionary<AssetType, Dictionary<string, object>> cachedAsset { get; } = [];

    /// <summary>
    /// A new copy of a template under a parent. Templates are always cached, whatever <paramref name="caching"/> says.
    /// </summary>
    public static Node? CreateUIAsset(Node? uiparent, string path, bool worldposStays = false, bool caching = true)
    {
        if (LoadAsset<Template>(AssetType.Prefab, path, caching: true) is not { } template)
        {
            Log.Error("Load Fail " + path);
            return null;
        }
        var copy = template.Build();
        copy.SetParent(uiparent, worldposStays);
        return copy;
    }

    public static T? LoadAsset<T>(AssetType assetType, string path, bool caching) where T : class
    {
        path = path.Replace('\\', '/');
        if (cachedAsset.GetValueOrDefault(assetType)?.GetValueOrDefault(path) is { } cached)
            return cached as T;

        var asset = Load<T>(path);
        if (asset is not null && caching)
        {
            cachedAsset.TryAdd(assetType, []);
            cachedAsset[assetType][path] = asset;
        }
        return asset;
    }

    public static T? Load<T>(string path) where T : class
    {
        var asset = Resources.Load<T>(path);
        if (asset is null)
            Log.Error("Load Error path = " + path);
        return asset;
    }

    public static Template? LoadPrefab(string name) => Resources.Load<Template>(name);

    public static Rig? LoadSpine(string? folder) => Resources.Load<Rig>(folder + RigResources.Suffix);

    public static Sprite? LoadSprite(string? spriteName, AtlasType atlastype)
    {
        var atlasName = EnumHelper.FastToString(atlastype);
        if (Resources.Load<SpriteAtlas>(atlasName) is not { } atlas)
        {
            Log.Warning("Atlas load Error = " + atlasName);
            return null;
        }
        var sprite = atlas.Find(spriteName);
        if (sprite is null)
            Log.Warning("Sprite load Error = " + spriteName);
        return sprite;
    }
}
