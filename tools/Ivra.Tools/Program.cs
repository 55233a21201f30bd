/*
 * Runs the verb named by the first argument and prints its summary as JSON on standard output,
 * while usage errors go to standard error.
 */
using System.Text.Json;
using Ivra.Tools;

var verbs = Verb.All.ToDictionary(verb => verb.Name);
if (args.Length == 0 || !verbs.TryGetValue(args[0], out var chosen))
{
    Console.Error.WriteLine("usage: Ivra.Tools VERB ...");
    foreach (var verb in verbs.Values)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
    return 2;
}

try
{
    var outcome = chosen.Run(new Options(args[1..]));
    Console.WriteLine(JsonSerializer.Serialize(outcome.Summary, JsonSerializerOptions.Web));
    // Scripts can tell a poor outcome, 1, from a mistaken call, 2.
    return outcome.AllIsWell ? 0 : 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\nusage: Ivra.Tools {chosen.Name} {chosen.Usage}");
    return 2;
}
