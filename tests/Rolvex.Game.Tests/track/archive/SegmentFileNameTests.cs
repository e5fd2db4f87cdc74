/*
 * Tries sample paths and checksums against the static checks in Segment, using a matching pair of
 * text and checksum that the archive tests share.
 */
namespace Rolvex.Tests;

/// <summary>The rules for a segment file's name and checksum, which need no running game.</summary>
public sealed class SegmentFileNameTests
{
    internal const string Json = """{ "id": "7", "type": 1 }""";
    /// <summary>
    /// Belongs to Json above; change one and the other must follow.
    /// </summary>
    internal const string Checksum = "C852A8584C02F754D5D5164A4605B84B";

    [Theory]
    [InlineData($"a/start_SPEED_{Checksum}.json", true)]
    [InlineData($"start_SPEED_{Checksum}.JSON", false)]
    [InlineData($"start_speed_{Checksum}.json", false)]
    [InlineData($"start_1_{Checksum}.json", false)]
    [InlineData($"_SPEED_{Checksum}.json", false)]
    [InlineData($"a_b_SPEED_{Checksum}.json", false)]
    [InlineData($"start_SPEED_{Checksum}0.json", false)]
    public void A_file_name_has_a_free_part_a_type_and_a_checksum(string path, bool valid) =>
        Assert.Equal(valid, Segment.IsValidSegmentFileName(path));

    [Fact]
    public void The_checksum_ignores_white_space_but_not_its_own_case()
    {
        // Swaps each space for a line break, a tab and a no-break space, none of which may count.
        Assert.True(Segment.IsChecksumCorrect(Checksum, Json.Replace(" ", "\r\n\t\u00a0")));
        Assert.False(Segment.IsChecksumCorrect(Checksum.ToLowerInvariant(), Json));
    }
}
