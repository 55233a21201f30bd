using System.Collections.Concurrent;

namespace Ivra.Foundation;

public static class EnumHelper
{
    /// <summary>The member's name, or a memberless value's digits, made only once. Safe from any thread.</summary>
    public static string FastToString<T>(this T value) where T : struct, Enum =>
        Cache<T>.Values.GetOrAdd(value, static key => key.ToString());

    static class Cache<T> where T : struct, Enum
    {
        public static readonly ConcurrentDictionary<T, string> Values = new();
    }
}
