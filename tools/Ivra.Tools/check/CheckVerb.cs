/*
 * Runs the chosen content rules in a headless game and prints each fault; a single fault makes the
 * outcome a failure. The rule names are resolved first, so a misspelt one ends the run before the
 * host starts. The content folder too is set before the game is installed.
 */
namespace Ivra.Tools;

/// <summary>Resolves every reference in the content, so that a typo fails the build and not a player's run.</summary>
sealed class CheckVerb() : Verb("check", "[--content DIR] [--rules NAME,NAME]")
{
    public override Outcome Run(Options options)
    {
        var rules = Chosen(options.Text("rules"));
        if (options.Text("content") is { } folder)
            Content.Folder =
                Directory.Exists(folder) ? Path.GetFullPath(folder) : throw new UsageException($"{folder} is no folder.");

        using var host = new HeadlessHost { ThrowsCallbackFailures = false }.Start();
        GameEntry.Install();
        var faults = new Inspection().Run(rules);
        foreach (var fault in faults)
            Console.WriteLine(fault);
        return new(faults.Count == 0, new { rules = rules.Length, faults = faults.Count });
    }

    static Rule[] Chosen(string? names)
    {
        var all = Rule.All.ToArray();
        // Without names every rule runs. Names are split at commas and must match exactly, spaces
        // included.
        return names is null ? all : [.. names.Split(',').Select(Named)];

        Rule Named(string name) => all.FirstOrDefault(rule => rule.Name == name)
            ?? throw new UsageException(
                $"There is no rule '{name}'. The rules: {string.Join(", ", all.Select(rule => rule.Name))}.");
    }
}
