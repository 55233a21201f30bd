namespace Ivra.Foundation;

/// <summary>Text files for debugging, in the cache folder.</summary>
public static class UtillText
{
    /// <summary>The file is replaced whatever <paramref name="overwrite"/> says.</summary>
    public static void WriteString(string contents, string fileName = "logText", bool overwrite = true)
    {
        Directory.CreateDirectory(App.CacheFolder);
        File.WriteAllLines(PathOf(fileName), [contents]);
        Log.Info($"File Path  = {PathOf(fileName)}");
    }

    public static void ReadString(string filename = "logText") => Log.Info(File.ReadAllText(PathOf(filename)));

    public static void Testwrite() => WriteString("Test", overwrite: false);

    static string PathOf(string name) => Path.Combine(App.CacheFolder, name + ".txt");
}
