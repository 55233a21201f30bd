using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ivra.Backend;

/// <summary>A stored document that does not read back, as only damage to the file, or a hand from outside, leaves one.</summary>
sealed class DamagedRecord(string what, Exception? cause = null) : Exception($"A stored {what} cannot be read.", cause);

/// <summary>Reads the JSON documents that rows hold.</summary>
static class Stored
{
    public static T Read<T>(string? json, string what)
        where T : class
    {
        try { return JsonSerializer.Deserialize<T>(json ?? "null") ?? throw new DamagedRecord(what); }
        catch (JsonException failure) { throw new DamagedRecord(what, failure); }
    }

    public static JsonNode Read(string json, string what)
    {
        try { return JsonNode.Parse(json) ?? throw new DamagedRecord(what); }
        catch (JsonException failure) { throw new DamagedRecord(what, failure); }
    }
}
