/*
 * Tests the JSON reader and writer, mostly by reading a text and writing the result back. The
 * reader forgives stray commas and trailing text, gives null for some malformed structures and
 * throws a FormatException for others, so callers must expect both. Further tests fix the type
 * chosen for a number and the form in which values are written.
 */
using System.Collections;

namespace Rolvex.Tests;

public class JsonTests
{
    [Theory]
    [InlineData("""{"a":1,"b":[true,null,"x"],"c":2.5}""", """{"a":1,"b":[true,null,"x"],"c":2.5}""")]
    [InlineData("[1,,2]", "[1,2]")]
    [InlineData("[1 2] trailing", "[1,2]")]
    [InlineData("""{,"a":1,}""", """{"a":1}""")]
    [InlineData("""{"a":1,"b":2,"a":3}""", """{"a":3,"b":2}""")]
    [InlineData("""["é\u00E9\/\"\\\b\f\n\r\t\q"]""", """["\u00e9\u00e9/\"\\\b\f\n\r\t"]""")]
    [InlineData("\"open", "\"open\"")]
    [InlineData("   ", "null")]
    [InlineData(null, "null")]
    [InlineData("""{"a":[{"b" 1}]}""", "null")]
    [InlineData("""{"a":{"b":maybe}}""", "null")]
    [InlineData("[[1:2]]", "null")]
    public void Text_reads_leniently_and_writes_back_compact(string? text, string written) =>
        Assert.Equal(written, Json.Serialize(Json.Deserialize(text)));

    /// <summary>
    /// 2147483648 is one more than an int holds and becomes a long; one more than a long holds
    /// becomes a double. A point or an exponent gives a double even for a whole number, and
    /// unreadable digits give 0.
    /// </summary>
    [Theory]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2147483648", 2147483648L)]
    [InlineData("9223372036854775808", 9223372036854775808d)]
    [InlineData("1e5", 100000d)]
    [InlineData("-2.0", -2d)]
    [InlineData("12abc", 0d)]
    public void Number_takes_the_smallest_type_that_holds_it(string text, object number) =>
        Assert.Equal(number, Json.Deserialize(text));

    [Theory]
    [InlineData("")]
    [InlineData("[1")]
    [InlineData("""{"a":1 """)]
    [InlineData("""{"a""")]
    [InlineData("\"\\u00zz\"")]
    [InlineData("\"\\u00")]
    public void Cut_off_text_fails(string text) => Assert.Throws<FormatException>(() => Json.Deserialize(text));

    [Fact]
    public void Endless_nesting_fails_without_ending_the_process() =>
        Assert.Throws<FormatException>(() => Json.Deserialize(new string('[', 1_000_000)));

    [Fact]
    public void Numbers_are_written_short_and_with_a_point_in_any_culture()
    {
        // A writer that used the current culture would put 0,1 here, which JSON reads as two
        // values.
        using var culture = new DecimalComma();
        object[] values =
        [
            0.1f,
            1e20,
            1e-7,
            1.50m,
            ulong.MaxValue,
            'c',
            DayOfWeek.Monday,
            new Hashtable { [1.5] = false },
        ];

        Assert.Equal(
            """[0.1,1E+20,1E-07,1.5,18446744073709551615,"c","Monday",{"1.5":false}]""",
            Json.Serialize(values)
        );
    }
}
