namespace Ivra.Engine;

/// <summary>A kind of collider. Two colliders meet only when their layers touch; a new layer touches only the default.</summary>
public sealed class Layer
{
    const int MostLayers = 32;

    internal static readonly List<Layer> All = [];

    internal readonly ColliderGrid Grid = new();
    readonly uint bit;
    uint touched;

    public Layer(string name)
    {
        if (All.Count == MostLayers)
            throw new InvalidOperationException($"There is no room for the layer '{name}': {MostLayers} is the limit.");
        (Name, bit) = (name, 1u << All.Count);
        All.Add(this);
        Touch(All[0]);
    }

    /// <summary>Touches every layer.</summary>
    public static Layer Default { get; } = new("Default");

    public string Name { get; }

    /// <summary>The layer's solid circles make room for each other, softly and without any contact being heard.</summary>
    public bool IsCrowd { get; init; }

    public LayerMask Mask => new(bit);

    /// <summary>Lets this layer and each of the others meet, and returns this one.</summary>
    public Layer Touch(params ReadOnlySpan<Layer> others)
    {
        foreach (var other in others)
        {
            touched |= other.bit;
            other.touched |= bit;
        }
        return this;
    }

    public bool Touches(Layer other) => (touched & other.bit) != 0;

    public override string ToString() => Name;
}

/// <summary>A set of layers, for a query.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Has(Layer layer) => (Bits & layer.Mask.Bits) != 0;
}
