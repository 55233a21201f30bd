/*
 * Checks that preferences reach the disk by themselves and that an unreadable file is kept. Each
 * test works in its own temporary folder, and what was written is judged from the disk, by a
 * second host or by reading the file directly.
 */
namespace Ivra.Engine.Tests;

public class PreferencesTests
{
    [Theory]
    [InlineData("a second")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void A_change_reaches_the_disk_without_being_asked(string occasion)
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        Fresh.Run(() =>
        {
            // Not disposed: the process is killed, unless the occasion is a quit.
            var host = new HeadlessHost { DataFolder = data }.Start();
            Preferences.SetString("name", "Ivra\n이브라");
            Preferences.SetString("level", "first a text");
            // A key holds one value: setting a number drops the text stored under the same name,
            // which is why GetString falls back to "absent" in the second run.
            Preferences.SetInt("level", 7);
            Preferences.SetFloat("volume", 0.25f);
            if (occasion == "a second")
                host.RunSeconds(0.9f);
            else if (occasion == "pause")
                App.SetPaused(true);
            else
                host.Dispose();
            // The file is polled for because it may appear only after the call that caused the
            // write has returned.
            Assert.True(
                SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, Preferences.FileName)), TimeSpan.FromSeconds(30)));
        });
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost { DataFolder = data }.Start();
            Assert.Equal(
                ("Ivra\n이브라", 7, 0.25f),
                (Preferences.GetString("name"), Preferences.GetInt("level"), Preferences.GetFloat("volume")));
            Assert.Equal("absent", Preferences.GetString("level", "absent"));
        });
    }

    [Theory]
    [InlineData("{\"Texts\":{\"na")]
    [InlineData("{}")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_not_overwritten(string damaged)
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        File.WriteAllText(Path.Combine(data, Preferences.FileName), damaged);
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost { DataFolder = data }.Start();
            Preferences.SetInt("level", 1);
            // Single also demands that nothing else was logged. Even "{}", which is valid JSON,
            // counts as damaged.
            Assert.Contains("set aside", Assert.Single(host.Logged).Text);
        });
        // Read after the host has closed, so the new value has had its chance to be saved and the
        // old content must still be there unchanged.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(data, "*.damaged-*"))));
    }
}
