using System.Text.Json;

namespace Ivra.Engine;

/// <summary>
/// Small saved values by key: texts, integers and floats. A change reaches the disk within a second, from another thread,
/// and at pause and quit. A key that holds another type reads as absent.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Real seconds that a change waits for more changes to share its write.</summary>
    const double WriteDelay = 0.4;

    static Task writing = Task.CompletedTask;
    static double? writeDue;

    static Values Stored => field ??= Read();
    static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static string GetString(string key, string fallback = "") => Stored.Texts.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Stored.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Stored.Floats.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string? value) => Set(Stored.Texts, key, value ?? "");

    public static void SetInt(string key, int value) => Set(Stored.Integers, key, value);

    public static void SetFloat(string key, float value) => Set(Stored.Floats, key, float.IsFinite(value) ? value : 0);

    public static bool Has(string key) =>
        Stored.Texts.ContainsKey(key) || Stored.Integers.ContainsKey(key) || Stored.Floats.ContainsKey(key);

    public static void Delete(string key)
    {
        if (Stored.Texts.Remove(key) | Stored.Integers.Remove(key) | Stored.Floats.Remove(key))
            MarkChanged();
    }

    /// <summary>Begins to write what has changed, without waiting for the disk.</summary>
    public static void Save()
    {
        if (writeDue is null)
            return;
        writeDue = null;
        var path = FilePath;
        var snapshot = new Values(new(Stored.Texts), new(Stored.Integers), new(Stored.Floats));
        writing = writing.ContinueWith(_ => Write(path, snapshot), TaskScheduler.Default);
    }

    /// <summary>For what must outlive a kill from now on. It costs a write to the disk only when something has changed.</summary>
    public static void SaveAndWait()
    {
        Save();
        writing.Wait();
    }

    internal static void SaveWhenDue()
    {
        if (Time.Real >= writeDue)
            Save();
    }

    static void Set<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        Delete(key);
        values[key] = value;
        MarkChanged();
    }

    static void MarkChanged() => writeDue ??= Time.Real + WriteDelay;

    static Values Read()
    {
        var empty = new Values([], [], []);
        if (!File.Exists(FilePath))
            return empty;
        try
        {
            if (JsonSerializer.Deserialize<Values>(File.ReadAllBytes(FilePath))
                is { Texts: not null, Integers: not null, Floats: not null } read)
                return read;
        }
        catch (JsonException) { }

        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{FilePath}.damaged-{number}")
            .First(path => !File.Exists(path));
        File.Move(FilePath, aside);
        Log.Warning($"The preferences could not be read and were set aside as {aside}.");
        return empty;
    }

    static void Write(string path, Values values)
    {
        try { AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values)); }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Still unsaved, so the next pause or quit, or the delay, tries again.
            MainThread.Post(() =>
            {
                Log.Error($"The preferences could not be saved: {failure.Message}");
                writeDue ??= Time.Real + 25 * WriteDelay;
            });
        }
    }

    sealed record Values(Dictionary<string, string> Texts, Dictionary<string, int> Integers, Dictionary<string, float> Floats);
}
