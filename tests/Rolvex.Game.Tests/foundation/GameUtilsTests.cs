/*
 * Tests the helpers for text, numbers, digests, scene search and files. The tests of written
 * values run under a culture with a decimal comma, so a helper that followed the current culture
 * would fail. Tests that need scene objects, the data directory or the error log open a headless
 * host for their duration. Failures show in the result, as false or null.
 */
namespace Rolvex.Tests;

public class GameUtilsTests
{
    [Fact]
    public void Times_and_numbers_are_written_alike_in_any_culture()
    {
        using var culture = new DecimalComma();

        // Halves go to the even digit: 0.25 becomes 0.2 and -1.25 becomes -1.2.
        Assert.Equal(["12.3", "0.0", "0.2", "-1.2"], new[] { 12.34f, 0.04f, 0.25f, -1.25f }.Select(GameUtils.toSecs));
        // 90061 is 86400 + 3600 + 60 + 1. Fractions of a second are cut off, and days are left out
        // when there are none, though hours are not.
        Assert.Equal(
            ["1D 1H 1M 1S", "1D 0H 0M 0S", "0H 59M 59S"],
            new[] { 90061, 86400, 3599.99 }.Select(GameUtils.secondsToTime)
        );
        // Units step by 1024. Bytes are cut to a whole number, so 1023.9 does not round up to the
        // next unit.
        Assert.Equal(
            ["1023B", "1.50KB", "1.00MB", "2.00TB"],
            new[] { 1023.9, 1536, 1 << 20, 1L << 41 }.Select(GameUtils.memoryFormat)
        );
        int[] digits = [9, 10];
        Assert.Equal(["09", "10"], digits.Select(GameUtils.IntTo2Digits));
        Assert.Equal("1,234,567.00", GameUtils.formatThousands(1234567UL, showDecimals: true));
        float[] fractions = [0.015625f, 0.046875f];
        // In the fifth decimal 1562.5 goes down to 1562 and 4687.5 up to 4688, both to the even
        // neighbour.
        Assert.Equal([0.01562f, 0.04688f], fractions.Select(GameUtils.roundToCentiseconds));
        // Rounds down and not towards zero, which would give 0.
        Assert.Equal(-1, GameUtils.DateTimeToUnixTimeStamp(GameUtils.UnixTimeStampToDateTime(-0.5)));
    }

    [Fact]
    public void Digests_are_of_ASCII_unless_keyed()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", GameUtils.GetMD5Hash("abc"));
        // The first argument is put between the other two, so "b", "a", "c" digests "abc".
        Assert.Equal(GameUtils.GetMD5Hash("abc"), GameUtils.GetMD5Hash("b", "a", "c"));
        // ASCII has no é and turns it into a question mark; the form with three arguments uses an
        // encoding that keeps them apart.
        Assert.Equal(GameUtils.GetMD5Hash("?"), GameUtils.GetMD5Hash("é"));
        Assert.NotEqual(GameUtils.GetMD5Hash("?"), GameUtils.GetMD5Hash("é", "", ""));
    }

    /// <summary>
    /// Anything up to the first question mark is dropped, which is why x is missing in the last
    /// case. Names ignore case, and repeated ones are joined by a comma. A part with no equals
    /// sign, or with two, yields an empty value.
    /// </summary>
    [Theory]
    [InlineData("x?e=1&pass=a+%20?b", "pass", "a+%20?b")]
    [InlineData("e=1&E=2", "e", "1,2")]
    [InlineData("a=1&b&c=2=3", "b", "")]
    [InlineData("a=1&b&c=2=3", "c", "")]
    [InlineData("x=1?a=1", "x", null)]
    public void Replies_are_split_without_decoding(string reply, string name, string? value) =>
        Assert.Equal(value, GameUtils.parseKeyValueURL(reply)[name]);

    [GameFact]
    public void Find_prefers_a_direct_child_then_the_earlier_subtree()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        var first = root.AddChild("first");
        first.AddChild("near");
        var deep = first.AddChild("middle").AddChild("deep");
        var near = root.AddChild("near");
        near.AddChild("deep");

        string[] names = ["near", "deep", "root"];
        // "near" is the direct child, although the first subtree holds one too. "deep" comes from
        // the first subtree, although it lies deeper there. The root does not find itself.
        Assert.Equal([near, deep, null], names.Select(name => GameUtils.find(root, name)));
    }

    [Fact]
    public void Values_and_lists_read_back_in_any_culture()
    {
        using var culture = new DecimalComma();
        List<Vector3> points = [new(0.5f, -1, 2), Vector3.One];
        // Starts with an entry of its own to show that reading replaces the list and does not add
        // to it.
        List<Vector3> read = [Vector3.Zero];
        var rotation = Quaternion.Identity;
        var type = PowerupType.INVALID;

        Assert.Equal("p=0.5|-1|2,1|1|1", GameUtils.addToTextLines([], "p", points));
        // The empty text at the front leaves no comma, while the one in the middle does.
        Assert.Equal("a,,b", GameUtils.getStringFromList((string[])["", "a", "", "b"]));
        Assert.True(GameUtils.loadValueFromString(ref read, "0.5|-1|2,1|1|1", []));
        Assert.Equal(points, read);
        Assert.True(GameUtils.loadValueFromString(ref type, GameUtils.getStringFromValue(PowerupType.RAM), default));
        Assert.Equal(PowerupType.RAM, type);

        Assert.False(GameUtils.loadValueFromString(ref read, "1|1|1,2|2", []));
        // On a bad item the result is false, but the items read before it stay in the list. A
        // single value gets the given default instead, as the rotation shows.
        Assert.Equal([Vector3.One], read);
        Assert.False(GameUtils.loadValueFromString(ref rotation, "1|2|x|4", Quaternion.Zero));
        Assert.Equal(Quaternion.Zero, rotation);
    }

    [GameFact]
    public void Text_files_report_failure_by_their_result()
    {
        using var host = new HeadlessHost();
        var file = Path.Combine(Device.DataDirectory, "lines.txt");

        Assert.True(GameUtils.SaveTextFile(file, ["é", ""], append: false));
        Assert.True(GameUtils.SaveTextFile(file, ["b"], append: true));
        Assert.Equal(["é", "", "b"], GameUtils.LoadTextFile(file, fromResourcesFolder: false));
        Assert.True(GameUtils.RemoveTextFile(file));
        Assert.Null(GameUtils.LoadTextFile(file, fromResourcesFolder: false));
        // A missing file is an ordinary answer and is not logged, unlike the failed write below.
        Assert.Empty(host.Errors);

        // A directory cannot be written as a file, so this fails on any system.
        Assert.False(GameUtils.SaveTextFile(Device.DataDirectory, [], append: false));
        Assert.Single(host.Errors);
    }
}
