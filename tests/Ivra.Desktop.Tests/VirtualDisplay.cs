using System.Buffers.Binary;

namespace Ivra.Desktop.Tests;

/// <summary>An X server of the test's own with a window manager, whose picture can be read.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder folder = new();
    readonly ChildProcess server, manager;

    public VirtualDisplay()
    {
        server = new(null, "Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset", "-fbdir", folder.Path);
        server.WaitUntil(() => server.Lines.Any(IsNumber));
        Name = ":" + server.Lines.First(IsNumber);
        manager = new(Name, "openbox", "--sm-disable", "--startup", "echo ready");
        manager.WaitForLine("ready");
    }

    public string Name { get; }

    /// <summary>Runs a command such as xdotool to its end, and gives what it printed.</summary>
    public string[] Run(string program, params string[] args)
    {
        using var command = new ChildProcess(Name, program, args);
        command.WaitForExit();
        return [.. command.Lines];
    }

    /// <summary>A window's id and its place on the display; null while there is none of that title.</summary>
    public (string Id, Rect Area)? Find(string title)
    {
        if (Run("xdotool", "search", "--onlyvisible", "--name", $"^{title}$") is not [var id] || !IsNumber(id))
            return null;
        var facts = Run("xwininfo", "-id", id)
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
            .ToLookup(fact => fact[0]);
        int Number(string name) => int.Parse(facts[name].Single()[1]);
        return facts.Contains("Width")
            ? (id, new(Number("Absolute upper-left X"), Number("Absolute upper-left Y"), Number("Width"), Number("Height")))
            : null;
    }

    /// <summary>As 0xRRGGBB, from the window dump that the server keeps its screen in.</summary>
    public int ColorAt(System.Numerics.Vector2 point)
    {
        const int HeaderSizeAt = 0, BytesPerLineAt = 48, ColorCountAt = 76, ColorSize = 12;
        var path = Path.Combine(folder.Path, "Xvfb_screen0");
        using var dump = new BinaryReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var header = dump.ReadBytes(ColorCountAt + 4);
        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(at));
        dump.BaseStream.Position = Field(HeaderSizeAt) + Field(ColorCountAt) * ColorSize
            + (int)point.Y * Field(BytesPerLineAt) + (int)point.X * 4;
        return dump.ReadInt32() & 0xffffff;
    }

    public void Dispose()
    {
        manager.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    static bool IsNumber(string line) => int.TryParse(line, out _);
}
