/*
 * Defines the shared colours as 0xRRGGBB values; code that needs one translucent fades it at the
 * point of use, as Kit does with Night at 0.65 and 0.8.
 */
namespace Ivra.Foundation;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    /// <summary>
    /// Label also outlines light styles such as Title with this, so a change reaches beyond the
    /// dark card text.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x2a2140);
    public static readonly Color SoftInk = Color.Rgb(0x5b4f78);
    public static readonly Color Night = Color.Rgb(0x1d2340);
    public static readonly Color Mist = Color.Rgb(0xdfe3ff);
    public static readonly Color Dusk = Color.Rgb(0xa9b0e0);
    public static readonly Color Gold = Color.Rgb(0xffd71a);
    public static readonly Color Lamplight = Color.Rgb(0xffe08a);
    public static readonly Color Rust = Color.Rgb(0xb5541c);
    public static readonly Color Green = Color.Rgb(0x8ee86b);
    public static readonly Color Red = Color.Rgb(0xff7b7b);

    /// <summary>What a popup lays over everything behind it.</summary>
    public static readonly Color Dim = Color.Rgb(0x14122b, 0.78f);
}
