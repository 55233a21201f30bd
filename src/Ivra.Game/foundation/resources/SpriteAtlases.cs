/*
 * Supplies the sprite atlas for both atlas names from one builder.
 */
namespace Ivra.Foundation;

static class SpriteAtlases
{
    [Resource(nameof(AtlasType.UIAtlas)), Resource(nameof(AtlasType.InGameIcon))]
    public static SpriteAtlas Build() => new();
}
