/*
 * Checks the JSON reader and writer by a round trip through text, and JsonFields by overwriting an
 * object that is already filled. Invalid text gives null rather than an exception.
 */
namespace Ivra.Engine.Tests;

public class JsonTests
{
    /// <summary>
    /// A repeated key keeps its first place but takes the last value. Numbers that cannot be read
    /// become 0, while unknown words such as NaN turn their whole list into null. An unknown escape
    /// like \q is dropped with its letter.
    /// </summary>
    [Theory]
    [InlineData("""{ "b": 1, "a": [true, null, 2.5], "b": -3 }""", """{"b":-3,"a":[true,null,2.5]}""")]
    [InlineData("[1e5, 1.5e3, 007, 99999999999999999999, 1.2.3, 1.0e20]", "[0,1500,7,0,0,1.0E+20]")]
    [InlineData("""{"a":True,"b":[1,NaN],"c":+5,"d":1}""", """{"a":null,"b":null,"c":null,"d":1}""")]
    [InlineData("""["a\n\/\qb\u00e9한\""]""", """["a\n/b\u00e9\ud55c\""]""")]
    [InlineData("""{"a":1""", "null")]
    [InlineData("""{"a":"x\""", "null")]
    [InlineData("not json", "null")]
    public void Reads_and_writes_back(string text, string written) =>
        Assert.Equal(written, JsonWriter.Write(JsonReader.Parse(text)));

    [Theory]
    [InlineData("[", "]")]
    [InlineData("{\"a\":", "}")]
    public void Deep_nesting_is_invalid(string open, string close)
    {
        string Nested(int depth) =>
            $"{string.Concat(Enumerable.Repeat(open, depth))}1{string.Concat(Enumerable.Repeat(close, depth))}";
        Assert.NotNull(JsonReader.Parse(Nested(JsonReader.MaxDepth)));
        // Must come back as null; unbounded recursion this deep would exhaust the stack.
        Assert.Null(JsonReader.Parse(Nested(200_000)));
    }

    [Fact]
    public void Overwriting_keeps_what_is_absent_or_does_not_fit()
    {
        var record = JsonFields.Create<Record>("""{"id":5000000000,"count":2,"name":"a","day":3,"list":[1,2],"other":1}""");
        // 5000000000 does not fit an int, so count stays 2. The number becomes text for name, and
        // the list is replaced, not extended.
        JsonFields.Overwrite("""{"count":5000000000,"name":20240101,"list":[7]}""", record);
        Assert.Equal("""{"id":5000000000,"count":2,"name":"20240101","day":3,"list":[7]}""", JsonFields.Write(record));
    }

    public sealed class Record
    {
        public long id;
        public int count;
        public string? name;
        public DayOfWeek day;
        public List<int>? list;
    }
}
