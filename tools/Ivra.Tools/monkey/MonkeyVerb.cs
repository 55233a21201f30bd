/*
 * Plays one seeded random run from the command line, then prints the screens reached, the errors
 * logged and the findings.
 */
namespace Ivra.Tools;

sealed class MonkeyVerb() : Verb("monkey", "--seed S --actions N [--faults] [--picture FILE]")
{
    public override Outcome Run(Options options)
    {
        using var monkey = new Monkey(options.Number("seed", 1), options.Flag("faults"));
        var report = monkey.Play(options.Number("actions", 2000));
        if (options.Text("picture") is { } file)
            monkey.Host.Screenshot(file);

        Console.WriteLine("Seen: " + string.Join(", ", monkey.Screens.Order()));
        // Popup names with no resource path are left out, so they don't count as missed.
        Console.WriteLine("Not seen: " + string.Join(", ", Enum.GetNames<PopupType>()
            .Where(popup => Resources.Paths.Contains(PopupUI.ProjectFolder + popup) && !monkey.Screens.Contains(popup))));
        Console.WriteLine($"Logins compared: {monkey.Logins}");
        // Errors that differ only below their first line, as in a stack trace, are counted
        // together.
        foreach (var (line, count) in monkey.Host.Errors.CountBy(error => error.Split('\n')[0]))
            Console.WriteLine($"Logged {count} times: {line}");
        monkey.Findings.ForEach(Console.WriteLine);
        // Findings alone decide this flag; the error counts above are only printed.
        return new(monkey.Findings.Count == 0, report);
    }
}
