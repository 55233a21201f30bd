namespace Ivra.Foundation;

/// <summary>The WELL512a generator behind <see cref="Util"/>'s draws, seeded from the host's random source.</summary>
public static class Well512
{
    static readonly uint[] state = [.. Enumerable.Range(0, 16).Select(_ => (uint)Rng.Range(0, int.MaxValue))];
    static int index;

    public static uint Next()
    {
        var a = state[index];
        var c = state[(index + 13) & 15];
        var b = a ^ c ^ (a << 16) ^ (c << 15);
        c = state[(index + 9) & 15];
        c ^= c >> 11;
        a = state[index] = b ^ c;
        var d = a ^ ((a << 5) & 0xDA442D24);
        index = (index + 15) & 15;
        return state[index] ^= b ^ d ^ (state[index] << 2) ^ (b << 18) ^ (c << 28);
    }

    public static int Next(int maxValue) => Next(0, maxValue);

    /// <summary>The upper end is left out; an empty range gives the lower end.</summary>
    public static int Next(int minValue, int maxValue) =>
        maxValue > minValue ? minValue + (int)(Next() % (uint)(maxValue - minValue)) : minValue;
}
