namespace Ivra.Foundation;

public static partial class Util
{
    const int RandSteps = 10_000_000;

    /// <summary>Between 0 and 1, reaching neither.</summary>
    public static float Rand() => Well512.Next(1, RandSteps) / (float)RandSteps;

    /// <summary>Both ends included.</summary>
    public static int Rand(int a, int b) => Well512.Next(a, b + 1);

    public static float RandFloat(float a, float b) => a + (b - a) * Rand();

    /// <summary>A weighted pick. One that falls on nothing is logged with the record's id, and gives the last index.</summary>
    public static int GetRandomRateIndex(IReadOnlyList<int> rates, float totalRate, BaseQLData data)
    {
        if (RateIndexAt(rates, totalRate, Rng.Value()) is >= 0 and var index)
            return index;
        Log.Error($"Not Random {data.id}");
        return rates.Count - 1;
    }

    /// <summary>The index that a draw from 0 to 1 falls on, or -1 when the weights fall short of the total.</summary>
    public static int RateIndexAt(IReadOnlyList<int> rates, float totalRate, float draw)
    {
        var (last, sum) = (-1, 0L);
        for (var i = 0; i < rates.Count; i++)
        {
            if (rates[i] <= 0)
                continue;
            (last, sum) = (i, sum + rates[i]);
            var share = rates[i] / totalRate;
            if (draw <= share)
                return i;
            draw -= share;
        }
        // Shares subtracted one by one can leave a draw of 1 a hair above the last of them.
        return sum >= totalRate ? last : -1;
    }

    public static int GetRandomIndexCount(int arrayCount) => Math.Max(FirstAbove(EqualShares(arrayCount), Rng.Value()), 0);

    /// <summary>
    /// A weighted pick, in which weights without a positive sum count alike. -1 when the draw falls past the last.
    /// </summary>
    public static int GetRandomIndex(float[] rates) =>
        rates.Sum() is > 0 and var total
            ? FirstAbove(rates, Rng.Range(0, total))
            : FirstAbove(EqualShares(rates.Length), Rng.Value());

    /// <summary>A pick by shares of 1; what they leave over goes to the last.</summary>
    public static int Random(float[] rates) =>
        FirstAbove(rates, Rng.Value()) is >= 0 and var index ? index : Math.Max(rates.Length - 1, 0);

    /// <summary>Up to five digits; the bounds take no part.</summary>
    public static string getRandString(int min, int max) => ((int)(Rand() * 99999)).ToString();

    /// <summary><paramref name="max"/> - <paramref name="min"/> letters, from "a" to "z" unless a source is given.</summary>
    public static string getRandString(string[]? source, int min, int max)
    {
        source ??= [.. "abcdefghijklmnopqrstuvwxyz".Select(letter => letter.ToString())];
        return string.Concat(Enumerable.Range(0, max == -1 ? 0 : Math.Max(max - min, 0)).Select(_ => Rng.Pick(source)));
    }

    /// <summary>In place.</summary>
    public static T[] Shuffle<T>(T[] array)
    {
        for (var i = array.Length - 1; i > 0; i--)
        {
            var other = Rand(0, i);
            (array[i], array[other]) = (array[other], array[i]);
        }
        return array;
    }

    public static byte[] MakeDummy(int size) => [.. Enumerable.Range(0, size).Select(_ => (byte)Rand(0, 255))];

    static float[] EqualShares(int count) => [.. Enumerable.Repeat(1f / count, Math.Max(count, 0))];

    /// <summary>The first index at which the weights' running sum exceeds the draw.</summary>
    static int FirstAbove(float[] weights, float draw) => Array.FindIndex(weights, weight => (draw -= weight) < 0);
}
