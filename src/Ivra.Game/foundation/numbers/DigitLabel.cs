namespace Ivra.Foundation;

/// <summary>A whole number drawn by the <see cref="DigitQuad"/>s of the node's children, the units first.</summary>
public abstract class DigitLabel : Component
{
    /// <summary>What each digit's side bearing adds to the common width.</summary>
    public int[] fontDefWidthPrefix = [-4, -9, -4, -5, -4, -4, -5, -3, -7, -2];

    /// <summary>Each digit's cell of the sheet.</summary>
    public Vector2[] offsets = DefaultOffsets();

    protected int Number { get; set => field = Math.Max(value, 0); } = 1234567890;
    protected DigitQuad[] Quads => field ??= [.. Node.Children.Select(child => child.Require<DigitQuad>())];

    /// <summary>The digit at the place 10^i; -1 beyond the number's first.</summary>
    public int get(int i) => Number == 0 ? 0 : i >= intLen(Number) ? -1 : Number / (int)Math.Pow(10, i) % 10;

    public int intLen(int i) => i < 10 ? 1 : 1 + intLen(i / 10);

    /// <summary>Four to a row, from the top down.</summary>
    protected static Vector2[] DefaultOffsets() =>
        [.. Enumerable.Range(0, 10).Select(digit => new Vector2(digit % 4 * 0.21875f, 0.75f - digit / 4 * 0.25f))];

    /// <summary>A number with more digits than there are quads loses its first ones.</summary>
    protected void Place(int quad, float x, Vector2 cell, Vector2 size)
    {
        if (quad < Quads.Length)
            (Quads[quad].Node.LocalPosition, Quads[quad].Node.LocalScale, Quads[quad].TextureOffset) = (new(x, 0), size, cell);
    }

    protected void HideFrom(int quad)
    {
        for (; quad < Quads.Length; quad++)
            Quads[quad].Node.LocalScale = default;
    }
}
