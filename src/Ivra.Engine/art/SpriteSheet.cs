/*
 * Splits an SVG sheet into named sprites and cuts each one out again as a document that stands
 * alone. The constructor makes a sprite of each named top-level group, and Extract later builds
 * that sprite's document. For this, Definitions follows references from element to element, and
 * Resolve looks each id up in the sheet first and then in the shared palette. Faults in the
 * content surface as ContentException with the file and line.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Ivra.Engine;

/// <summary>An SVG file in which each group directly under the root is a sprite, named by its id.</summary>
public sealed partial class SpriteSheet
{
    const string PaletteFile = "art/palette.svg";

    /// <summary>
    /// Read when a reference is first resolved; null when there is no palette file, and then only
    /// the sheet's own ids count.
    /// </summary>
    static readonly Lazy<SpriteSheet?> palette =
        new(() => Content.ReadText(PaletteFile) is { } svg ? Parse(PaletteFile, svg) : null);
    /// <summary>
    /// Extract sets its own size and view box; other root attributes, such as a fill, pass to the
    /// wrapping group.
    /// </summary>
    static readonly string[] notInherited = ["id", "width", "height", "viewBox", "version"];

    readonly XElement root;
    readonly Dictionary<string, Sprite> sprites = [];
    /// <summary>
    /// A lookup accepts elements without an id and repeated ids, and gives an empty sequence for an
    /// unknown one.
    /// </summary>
    readonly Lazy<ILookup<string?, XElement>> elementsById;

    public SpriteSheet(string file, XElement root)
    {
        (File, this.root) = (file, root);
        elementsById = new(() => root.Descendants().ToLookup(element => (string?)element.Attribute("id")));
        foreach (var group in root.Elements().Where(element => element.Name.LocalName == "g"))
        {
            // A top-level group without an id is passed over.
            if ((string?)group.Attribute("id") is { } name && !sprites.TryAdd(name, new SvgSprite(name, this, group)))
                throw Fault(group, $"there are two sprites named '{name}'");
        }
    }

    public string File { get; }
    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    public static SpriteSheet Load(string path) =>
        Parse(Path.GetRelativePath(Content.Folder, path), System.IO.File.ReadAllText(path));

    public static SpriteSheet Parse(string file, string svg)
    {
        try { return new(file, XElement.Parse(svg, LoadOptions.SetLineInfo)); }
        catch (XmlException exception) { throw new ContentException(file, exception.Message, exception.LineNumber, exception); }
    }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    internal ContentException Fault(XElement element, string fault, Exception? cause = null) =>
        new(File, fault, ((IXmlLineInfo)element).LineNumber, cause);

    /// <summary>One sprite as a document with just the definitions that it needs, so its hash changes only with it.</summary>
    internal string Extract(XElement group, int reach)
    {
        var svg = root.Name.Namespace;
        var inherited = root.Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && !notInherited.Contains(attribute.Name.LocalName));
        // Works on a copy, so the sheet keeps its id. The text then holds no sprite name, and
        // renaming alone does not change it.
        var unnamed = new XElement(group);
        unnamed.SetAttributeValue("id", null);
        // The origin lands in the middle: a reach of 64 gives the view box "-64 -64 128 128".
        // Nodes that already have a parent are copied when added here, so the sheet stays whole.
        return new XElement(svg + "svg",
            new XAttribute("width", 2 * reach),
            new XAttribute("height", 2 * reach),
            new XAttribute("viewBox", $"{-reach} {-reach} {2 * reach} {2 * reach}"),
            new XElement(svg + "defs", root.Descendants(svg + "style"), Definitions(group)),
            new XElement(svg + "g", inherited, unnamed)).ToString(SaveOptions.DisableFormatting);
    }

    IEnumerable<XElement> Definitions(XElement group)
    {
        List<XElement> needed = [group];
        // The list grows while it is walked, which a foreach would not allow. If the group uses
        // gradient a, and a refers to b, then a joins in the first round and b in the second.
        for (var i = 0; i < needed.Count; i++)
        {
            foreach (var attribute in needed[i].DescendantsAndSelf().Attributes())
            {
                if (ReferencedId(attribute) is not { } id)
                    continue;
                var target = Resolve(id, attribute) ?? throw Fault(attribute.Parent!, $"nothing has the id '{id}'");
                // Skips what is already collected or lies inside something collected, which also
                // ends a circle of references.
                if (!target.AncestorsAndSelf().Any(needed.Contains))
                    needed.Add(target);
            }
        }
        // Drops the group itself, and any element whose container was collected after it, since
        // the container's copy brings it along.
        return needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains));
    }

    // A paint is never a group, so a sprite called "gem" may still be filled with the palette's "gem".
    XElement? Resolve(string id, XAttribute user) => elementsById.Value[id]
        .Concat(palette.Value?.elementsById.Value[id] ?? [])
        .FirstOrDefault(element => user.Name.LocalName == "href" || element.Name.LocalName != "g");

    /// <summary>
    /// Both href="#gem" and fill="url('#gem')" give "gem". An href is always taken as an id, so one
    /// that matches nothing ends as a fault in Definitions.
    /// </summary>
    static string? ReferencedId(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? attribute.Value.TrimStart('#')
        : UrlReference().Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value : null;

    [GeneratedRegex(@"url\(['""]?#([^)'""]+)")]
    private static partial Regex UrlReference();
}
