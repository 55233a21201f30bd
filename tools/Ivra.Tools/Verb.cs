namespace Ivra.Tools;

/// <summary>How a verb ended. The summary becomes the last line of the output, as one JSON object.</summary>
sealed record Outcome(bool AllIsWell, object Summary);

/// <summary>One thing that the tool can do. Every subclass is offered on the command line.</summary>
abstract class Verb(string name, string usage)
{
    public static IEnumerable<Verb> All => typeof(Verb).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Verb)))
        .Select(type => (Verb)Activator.CreateInstance(type)!)
        .OrderBy(verb => verb.Name);

    public string Name => name;
    public string Usage => usage;

    public abstract Outcome Run(Options options);
}
