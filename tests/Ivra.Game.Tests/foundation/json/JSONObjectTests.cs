/*
 * Checks how JSONObject reads typed values and how its table converters turn TSV and CSV text into
 * JSON rows. Getters fall back to a default on a wrong type instead of parsing it.
 */
namespace Ivra.Game.Tests;

public class JSONObjectTests
{
    [Fact]
    public void Getters_convert_numbers_and_nothing_else()
    {
        var data = new JSONObject("""{"half":2.5,"big":3000000000,"text":"7","one":1,"mixed":[1,"x",2.0,null,{"k":1}]}""");
        // The getters differ on 2.5: GetInt gives 2, but GetLong gives its default 0.
        Assert.Equal(
            (2, 0L, 2.5f, "2.5"), (data.GetInt("half"), data.GetLong("half"), data.GetFloat("half"), data.GetString("half")));
        Assert.Equal((9, false, 3_000_000_000), (data.GetInt("text", 9), data.GetBoolean("one"), data.GetLong("big")));
        Assert.Throws<OverflowException>(() => data.GetInt("big"));
        // The int list takes only the whole 1 and the double list takes 1 and 2.0; other elements,
        // null included, are left out.
        Assert.Equal([1], data.GetIntList("mixed")!);
        Assert.Equal([1.0, 2.0], data.GetDoubleList("mixed")!);
        Assert.Equal(["x"], data.GetStringList("mixed")!);

        // The nested object is live, not a copy: the added key shows up in the format of the
        // parent.
        Assert.Single(data.GetJSONList("mixed")).Data!["added"] = true;
        Assert.EndsWith("""[long,string,double,null,{"k":long,"added":bool}]}""", data.ToFormatString());

        var array = new JSONObject("[1,2]");
        Assert.Equal(("", false, 0), (array.ToString(), array.Contains("a"), array.GetJSONList("a").Count));
    }

    [Theory]
    [InlineData("007", 7L)]
    [InlineData("7.50", 7.5)]
    [InlineData("true", true)]
    [InlineData("TRUE", null)]
    [InlineData("", "")]
    [InlineData("1,000", "1,000")]
    [InlineData(@"ends\", @"ends\")]
    [InlineData("a\\\\\"b", "a\\\"b")]
    [InlineData(@"two\nlines", "two\nlines")]
    [InlineData("\"a\t\"\"b\"", "\"a\t\"\"b\"")]
    [InlineData("NaN", null)]
    [InlineData(" Infinity", null)]
    [InlineData("-Infinity", 0L)]
    [InlineData("nan", "nan")]
    [InlineData("Nan", "Nan")]
    [InlineData("-NaN", "-NaN")]
    [InlineData("infinity", "infinity")]
    [InlineData("INFINITY", "INFINITY")]
    [InlineData("+Infinity", "+Infinity")]
    [InlineData("∞", "∞")]
    [InlineData("1e5", 0L)]
    [InlineData("1.5e3", 1500.0)]
    [InlineData(" 1", 1L)]
    [InlineData("-7 ", -7L)]
    [InlineData("0x10", "0x10")]
    [InlineData("١٢", "١٢")]
    [InlineData("5\0", "5\0")]
    [InlineData(" false ", false)]
    [InlineData("true\0", "true\0")]
    public void A_cell_never_breaks_its_row(string cell, object? read)
    {
        // The second column is the guard: if a cell's quotes, backslashes or control characters
        // leaked into the JSON, the row would not parse or "next" would not be 1. The type counts
        // as well, so "007" must be a long 7.
        var rows = new JSONObject($"{{\"rows\":{JSONObject.TsvToJson($"cell\tnext\r\n{cell}\t1\r\n")}}}").GetJSONList("rows");
        Assert.Equal((read, 1), (Assert.Single(rows).Get("cell"), rows[0].GetInt("next")));
    }

    /// <summary>
    /// A header without rows is refused, and so is a line holding one space, which counts as one
    /// field against two headers.
    /// </summary>
    [Theory]
    [InlineData("a,b\n", "Must have header line.")]
    [InlineData("a,b\n1,2\n \n", "Field count must match header count.")]
    public void A_misshapen_table_is_refused(string table, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => JSONObject.CsvToJson(table)).Message);
}
