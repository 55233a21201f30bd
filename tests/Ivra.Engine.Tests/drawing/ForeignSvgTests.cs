/*
 * Checks which SVG pictures Sprite.Decode accepts when given raw bytes. A reference within the
 * picture is followed; outside references, self-references, missing targets, broken markup and
 * document types give null instead of an exception.
 */
using System.Text;

namespace Ivra.Engine.Tests;

public sealed class ForeignSvgTests
{
    [Fact]
    public void Only_plain_shapes_are_decoded() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        // The size comes from the 40 by 20 data-box, not from the circle.
        Assert.Equal(
            new(40, 20), Decode("""<linearGradient id="a"><stop/></linearGradient><circle r="4" fill="url(#a)"/>""")?.Size);

        string[] refused =
        [
            """<image href="file:///secret.png"/>""",
            """<use href="#picture"/>""",
            """<circle r="4" fill="url(http://example.com/a.svg#b)"/>""",
            """<style>@import "http://example.com/a.css";</style>""",
            """<circle r="4" fill="url(#missing)"/>""",
            "<circle",
        ];
        Assert.All(refused, shapes => Assert.Null(Decode(shapes)));
        Assert.Null(Decode("", prolog: """<!DOCTYPE svg [<!ENTITY x SYSTEM "file:///secret">]>"""));

        static Sprite? Decode(string shapes, string prolog = "") => Sprite.Decode("picture", Encoding.UTF8.GetBytes(
            $"""{prolog}<svg xmlns="http://www.w3.org/2000/svg"><g id="picture" data-box="0 0 40 20">{shapes}</g></svg>"""));
    });
}
