namespace Ivra.Tools;

/// <summary>Something that must hold of the content. Every subclass is run by <c>check</c>.</summary>
abstract class Rule(string name)
{
    public static IEnumerable<Rule> All => typeof(Rule).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Rule)) && !type.IsAbstract)
        .Select(type => (Rule)Activator.CreateInstance(type)!)
        .OrderBy(rule => rule.Name);

    public string Name => name;

    public abstract void Check(Inspection content);
}
