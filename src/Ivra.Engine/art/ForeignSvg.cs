using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Ivra.Engine;

/// <summary>Reads a sheet that came over the network. Only plain shapes pass, so the renderer fetches and runs nothing.</summary>
static partial class ForeignSvg
{
    const int MostCharacters = 256 * 1024, MostDepth = 32, LongestSide = 2048;

    static readonly HashSet<string> shapes =
    [
        "svg", "defs", "g", "linearGradient", "radialGradient", "stop",
        "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
    ];

    /// <summary>The sheet's one sprite; null when the file is anything else.</summary>
    public static Sprite? Read(string name, byte[] file)
    {
        try
        {
            using var reader = XmlReader.Create(
                new MemoryStream(file),
                new() { DtdProcessing = DtdProcessing.Prohibit, MaxCharactersInDocument = MostCharacters });
            var root = XElement.Load(reader);
            if (!IsPlain(root, depth: 0) || new SpriteSheet(name, root).Sprites.ToList() is not [SvgSprite sprite])
                return null;
            sprite.Parse();
            return sprite.Size is { X: > 0 and <= LongestSide, Y: > 0 and <= LongestSide } ? sprite : null;
        }
        catch (Exception exception) when (exception is XmlException or ContentException)
        {
            return null;
        }
    }

    static bool IsPlain(XElement element, int depth) =>
        depth < MostDepth
        && shapes.Contains(element.Name.LocalName)
        && !element.Nodes().OfType<XProcessingInstruction>().Any()
        && element.Attributes().All(IsPlain)
        && element.Elements().All(child => IsPlain(child, depth + 1));

    // A style could spell an address with escapes.
    static bool IsPlain(XAttribute attribute) =>
        attribute.Name.LocalName is not ("href" or "style" or "base") && !OutsideAddress().IsMatch(attribute.Value);

    [GeneratedRegex(@"url(?!\(#)|\\", RegexOptions.IgnoreCase)]
    private static partial Regex OutsideAddress();
}
