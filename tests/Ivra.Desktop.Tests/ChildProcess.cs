/*
 * Starts a program with both output streams redirected and gathers their lines in one queue, which
 * the waiting methods poll and quote when they fail. The constructor starts the process and its
 * readers, so lines arrive on background threads while the test reads them. Dispose kills the
 * program, so a caller that wants the exit code calls WaitForExit first.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Ivra.Desktop.Tests;

/// <summary>A program that a test started, with all that it has printed. It does not outlive the test.</summary>
sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;

    public ChildProcess(string? display, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        // Without these two, the child cannot find a Wayland session of the machine and has to go
        // by DISPLAY.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Lines { get; } = [];

    /// <summary>Runs one of the assemblies beside the tests.</summary>
    public static ChildProcess Dotnet(string? display, string assembly, params string[] args) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. args]);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tried first, so one that holds already passes even after the process
        // has ended.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(clock.Elapsed < Patience && !process.HasExited, $"Never: {what}\n{string.Join('\n', Lines)}");
    }

    public void WaitForLine(string line) => WaitUntil(() => Lines.Contains(line), line);

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.\n{string.Join('\n', Lines)}");
        // The wait with a time limit can return before the redirected output is read to its end;
        // this one also waits for that.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Keep(object sender, DataReceivedEventArgs line)
    {
        // Null marks the end of a stream.
        if (line.Data is not null)
            Lines.Enqueue(line.Data);
    }
}
