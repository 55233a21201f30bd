/*
 * Finds the methods marked as pictures and runs each in a child process, which is this same verb
 * with the extra option --alone. The parent checks the options, starts the children through
 * ShootInChild, and merges the reports that they print. A child goes straight to Shoot, which
 * plays one arrangement in a new game session and collects its pictures and flaws. After a full
 * run the parent also looks for screens without a picture, and it writes the sheets of sprites and
 * rigs and the audio clips itself. Any flaw makes the outcome a failure.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Ivra.Tools;

/// <summary>Renders every <see cref="PictureAttribute"/>. The game lives in statics, so each gets a process of its own.</summary>
sealed class Gallery() : Verb("gallery", "--out DIR [--language NAME] [--only PART-OF-NAME,...] [--sheets]")
{
    const int MostAtOnce = 4;

    static IEnumerable<MethodInfo> Arrangements => typeof(Gallery).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(PictureAttribute)))
        .OrderBy(IdOf, StringComparer.Ordinal);

    public override Outcome Run(Options options)
    {
        var folder = Directory.CreateDirectory(options.RequiredText("out")).FullName;
        var language = options.Text("language") ?? Localization.DefaultLanguage;
        // Only ShootInChild passes this option. It is handled before the checks below, which the
        // parent has already made for all its children.
        if (options.Text("alone") is { } id)
            return Conclude(Shoot(Arrangements.Single(method => IdOf(method) == id), folder, language));
        if (!new LanguageSheet(Content.ReadText("tables/lang.txt") ?? "").Languages.Contains(language))
            throw new UsageException($"The language sheet has no '{language}'.");
        if (!Languages.HasFont(language, Fonts.CanShow))
        {
            // The game does not offer it here, and would show English in its place.
            Console.WriteLine($"{language}: no font on this machine has its letters, so it has no pictures.");
            return new(true, new { Language = language, Shown = false });
        }

        var only = options.Text("only") ?? "";
        var parts = only.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Without --only there are no parts and every picture is chosen; otherwise one matching
        // part is enough, in any case of letters.
        var chosen = Arrangements.Select(IdOf)
            .Where(name => parts.Length == 0 || parts.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (chosen.Count == 0)
            throw new UsageException($"No picture has '{only}' in its name.");
        // The children end in any order, but AsOrdered keeps the reports in the order of their
        // names, so that two runs can be compared.
        var reports = chosen.AsParallel().AsOrdered().WithDegreeOfParallelism(MostAtOnce)
            .Select(name => ShootInChild(name, folder, language))
            .ToList();
        var all = new Report([.. reports.SelectMany(report => report.Pictures)], [.. reports.SelectMany(report => report.Flaws)]);

        // A narrowed run leaves pictures out on purpose, so only a full one can tell that a screen
        // has none.
        if (only == "")
            all.Flaws.AddRange(Screens().Except(all.Pictures).Select(screen => $"{screen}: has no picture of that name"));
        if (only == "" || options.Flag("sheets"))
        {
            using var host = new HeadlessHost().Start();
            SpritePages.Write(host, Path.Combine(folder, "sprites"));
            RigSheet.WriteAll(host, Path.Combine(folder, "rigs"));
            WriteClips(Path.Combine(folder, "audio"));
        }
        all.Flaws.ForEach(Console.WriteLine);
        return Conclude(all);
    }

    /// <summary>The game's scenes, and the popups that have a template.</summary>
    static IEnumerable<string> Screens()
    {
        // The templates must be registered before Resources.Paths is asked which popups have one.
        Resources.RegisterAll(typeof(GameEntry).Assembly);
        return Scenes.Names.Concat(
            Enum.GetNames<PopupType>().Where(popup => Resources.Paths.Contains(PopupUI.ProjectFolder + popup)));
    }

    static void WriteClips(string folder)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(AudioLibrary.Clips,
            named => Wav.Save(named.Value, Path.Combine(folder, Path.GetFileName(named.Key) + ".wav")));
    }

    /// <summary>
    /// For example "BootPictures.Splash": the text that --only searches, and the exact id that
    /// --alone must match.
    /// </summary>
    static string IdOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    static Outcome Conclude(Report report) => new(report.Flaws.Count == 0, report);

    static Report ShootInChild(string id, string folder, string language)
    {
        string[] words = [typeof(Gallery).Assembly.Location, "gallery", "--out", folder, "--language", language, "--alone", id];
        using var child = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, since a child that fills the pipe would
        // block and never exit. The report is the last line, so whatever the game prints before it
        // is ignored.
        var lastLine = child.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        child.WaitForExit();
        // A child that ended without a report becomes a flaw, and the other pictures go on.
        return lastLine.StartsWith('{')
            ? JsonSerializer.Deserialize<Report>(lastLine, JsonSerializerOptions.Web)!
            : new([], [$"{id}: ended with exit code {child.ExitCode}"]);
    }

    static Report Shoot(MethodInfo arrangement, string folder, string language)
    {
        GameEntry.OfferOnlyLanguagesWithFonts();
        using var game = new GameSession(new() { ThrowsCallbackFailures = false, Device = new() { SystemLanguage = language } });
        var studio = new Studio(game, folder);
        Log.Guard(() =>
        {
            arrangement.CreateDelegate<Action<Studio>>()(studio);
            // The name here is the method's alone, without its type, because Screens is compared
            // with the names of pictures. A method that covers a scene or popup must therefore
            // bear its name, or shoot under it.
            if (studio.Pictures.Count == 0)
                studio.Shoot(arrangement.Name);
        });

        // Lines with this text count at any level, not only as errors; a line that repeats is
        // reported once.
        var complaints = game.Host.Logged.Where(line => line.Level == LogLevel.Error || line.Text.Contains(" load Error = "));
        return new(studio.Pictures,
            [.. studio.Flaws, .. complaints.Select(line => $"{arrangement.Name}: {line.Text}").Distinct()]);
    }

    sealed record Report(List<string> Pictures, List<string> Flaws);
}
