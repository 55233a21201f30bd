namespace Ivra.Engine;

/// <summary>The catalogue of every sprite under content/art and content/rigs, by name.</summary>
public static class Sprites
{
    static readonly Lazy<Dictionary<string, Sprite>> catalogue = new(ReadSheets);

    public static IEnumerable<string> Names => catalogue.Value.Keys;

    public static Sprite? Find(string? name) => name is null ? null : catalogue.Value.GetValueOrDefault(name);

    /// <summary>As <see cref="Find"/>, for a sprite that a template must have.</summary>
    public static Sprite Get(string name) =>
        Find(name) ?? throw new ContentException("art", $"there is no sprite named '{name}'");

    static Dictionary<string, Sprite> ReadSheets()
    {
        var all = new Dictionary<string, Sprite>();
        foreach (var sheet in Content.Files("art", "*.svg").Concat(Content.Files("rigs", "*.svg")).Select(SpriteSheet.Load))
        {
            foreach (var sprite in sheet.Sprites)
            {
                if (!all.TryAdd(sprite.Name, sprite))
                    Log.Error($"{sheet.File}: another sheet already has a sprite named '{sprite.Name}'");
            }
        }
        return all;
    }
}

/// <summary>The catalogue as a resource. Sprite names are unique in the game, so every atlas answers for all of them.</summary>
public sealed class SpriteAtlas
{
    public Sprite? Find(string? name) => Sprites.Find(name);
}
