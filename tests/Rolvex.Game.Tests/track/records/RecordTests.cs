/*
 * Checks the text and number formats of stored track records: part names with a colour initial,
 * vectors rounded to three decimals, and segments written to and read from JSON through
 * RecordJson. The tests share no state. Writing is compared with exact text, so field order,
 * number format and list wrappers all count.
 */
namespace Rolvex.Tests;

public class RecordTests
{
    [Theory]
    [InlineData("26", true, "26", BlockColour.Blank)]
    [InlineData("26r", true, "26", BlockColour.Red)]
    [InlineData("12B", true, "12", BlockColour.Blue)]
    [InlineData("26x", false, "26", BlockColour.Blank)]
    [InlineData("", false, "", BlockColour.Blank)]
    public void A_part_is_an_id_with_an_optional_colour_initial(
        string part,
        bool valid,
        string id,
        BlockColour colour
    ) =>
        Assert.Equal(
            (valid, id, colour),
            (TrackUtils.TryDecodeColour(part, out var found, out string name), name, found)
        );

    [Theory]
    [InlineData(0.0004f, 0.0)]
    [InlineData(1.2345f, 1.234)]
    [InlineData(0.0135f, 0.014)]
    [InlineData(0.0125f, 0.012)]
    [InlineData(2.5005f, 2.5)]
    [InlineData(1.0005f, 1.0)]
    public void Vectors_keep_three_decimals_with_ties_to_even(float value, double kept) =>
        Assert.Equal(new SerializableVector3(kept, kept, kept), (SerializableVector3)new Vector3(value));

    [Fact]
    public void A_record_is_written_with_field_names_wrapped_lists_and_integer_enums()
    {
        // Decimals must be written with a point whatever the culture says, as the 0.5 below shows.
        using var culture = new DecimalComma();
        var record = new SegmentDto
        {
            id = "7",
            type = SegmentType.JUMP,
            cameraPositionFromBall = new Vector3(-0.0001f, 0.5f, 0),
        };
        record.triggersCameraPosPriority.triggers.Add(new() { priorityPosition = new(0.12345f, 2, 3) });

        string json = RecordJson.Write(record);

        Assert.StartsWith("""{"id":"7","description":"","type":3,"colour":0,"blocks":{"blocks":[]},""", json);
        // The x of -0.0001 rounds to nothing and is written as 0, without a minus sign.
        Assert.Contains("""FromBall":{"x":0,"y":0.5,"z":0}""", json);
        // This vector keeps all five decimals; the rounding belongs to the other vector type.
        Assert.Contains("""priorityPosition":{"x":0.12345,"y":2,"z":3}""", json);
        Assert.Equal(json, RecordJson.Write(TrackUtils.CloneSegmentDto(record)));
        Assert.Equal("[0, 0.5, 0]", record.cameraPositionFromBall.ToString());
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_absent_lists_are_empty()
    {
        // The wrapper is present but empty here, and decorations is missing altogether; both must
        // still yield a list.
        var record = RecordJson.Read<SegmentDto>("""{"id":"7","author":"me","blocks":{}}""");

        Assert.Equal("7", record.id);
        Assert.Empty(record.blocks.blocks);
        Assert.Empty(record.decorations.decorations);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"blocks":[]}""")]
    [InlineData("""{"blocks":null}""")]
    public void Text_of_another_shape_fails_as_a_whole(string text) =>
        Assert.Null(RecordJson.TryRead<SegmentDto>(text));
}
