/*
 * Covers the way from a text signature to a playable list of segments: splitting it, choosing a
 * start for the number of marbles and an end for the width, and refusing bad input with a message.
 * The constructor fills Levels with a small stock whose widths decide which pieces can meet. Most
 * tests then load a signature through Levels and read the track, lastError and Errors back. Typed
 * levels take a separate, stricter route through TrackUtils, which returns its error instead of
 * storing it in Levels.
 */
namespace Rolvex.Tests;

public class TrackPickingTests : ToyKit
{
    public TrackPickingTests()
    {
        // Segment 80 narrows the track from 2 to 1 and so calls for end 5 or 6, while 26 keeps
        // width 2 and calls for end 4. No start has width 3, so 81 cannot be given one.
        Levels.SetSegments([
            Sized("17", SegmentType.START, 2, 2),
            Sized("46", SegmentType.START, 2, 2),
            Sized("57", SegmentType.START, 2, 2),
            Sized("59", SegmentType.START, 2, 2),
            Sized("26", SegmentType.SPEED, 2, 2),
            Sized("80", SegmentType.JUMP, 2, 1),
            Sized("81", SegmentType.JUMP, 3, 3),
            Sized("4", SegmentType.END, 2, 2),
            Sized("5", SegmentType.END, 1, 1),
            Sized("6", SegmentType.END, 1, 1),
        ]);
        Progression.ActiveLevel = 1;
    }

    /// <summary>
    /// In elimination the field is six marbles less the race index, and the start follows the
    /// field: 46 for six, 17 for five, 57 for two. A start written in the signature is replaced
    /// there, but the massive track keeps its 17. A written end stays even where widths differ, as
    /// 6 does after 26.
    /// </summary>
    [GameFact]
    public void A_signature_gets_the_start_for_its_field_and_an_end_that_fits()
    {
        (LevelType Type, int Race, string Signature, string Track, int Marbles)[] cases =
        [
            (LevelType.ELIMINATION, 0, " 26 . 80r ", "46.26.80.5", 6),
            (LevelType.ELIMINATION, 4, "17.26.6", "57.26.6", 2),
            (LevelType.ELIMINATION, 1, "26", "17.26.4", 5),
            (LevelType.TUTORIAL, 0, "26", "59.26.4", 1),
            (LevelType.MASSIVE, 0, "17.80", "17.80.5", 6),
        ];
        foreach (var (type, race, signature, track, marbles) in cases)
        {
            Progression.RaceIndex = race;
            // One line break per earlier race puts the signature on the line that the race index
            // picks, because the active level is 1.
            Levels.parseStringAndLoadSignatures(new string('\n', race) + signature);
            Levels.tutorial_signature = type == LevelType.TUTORIAL ? signature : "";
            // The other entries stay empty, so picking a wrong one would fail the load.
            Levels.massive_track_signatures = ["", type == LevelType.MASSIVE ? signature : "", ""];

            Assert.True(Levels.setLevelBasedOnCurrentLevel(type), Levels.lastError);
            Assert.Equal((track, marbles), (Levels.getTrackSignature(), Levels.totalBalls));
        }
    }

    [GameFact]
    public void A_colour_initial_colours_only_the_tracks_copy()
    {
        Assert.True(Levels.setCustomSignature("26r.26"));

        // The range skips the start that was put in front. The second 26 has no initial and comes
        // out blank, although its source record is blue.
        Assert.Equal([BlockColour.Red, BlockColour.Blank], Levels.track[1..3].Select(record => record.colour));
        Assert.Equal(BlockColour.Blue, Levels.segmentsSourceDTOs["26"].colour);
        // A custom track belongs to no level, so the active level goes from the 1 set in the
        // constructor to -1.
        Assert.Equal(
            (-1, "0", "1"),
            (Progression.ActiveLevel, Assets.track_number.Value, Assets.track_number_next.Value)
        );
    }

    /// <summary>
    /// A malformed ID is skipped and reading goes on, so 80 is still kept after it. An unknown ID
    /// ends the reading, and so does a second end or start, which is itself kept in the list. No
    /// closing end is added after a failure.
    /// </summary>
    [GameFact]
    public void A_bad_signature_says_why_and_gives_no_level()
    {
        const string loading = "Error loading track signatures, ";
        (string Signature, string Kept, string Error)[] cases =
        [
            (" ", "", "Error loading track, signatures list is empty"),
            ("26. 9x.80", "46.26.80", loading + "invalid segment ID:  9x"),
            ("26..80", "46.26.80", loading + "invalid segment ID: "),
            ("26.99.80", "46.26", loading + "segment ID not found: 99"),
            ("26.4.5.80", "46.26.4.5", "End segment was already added, segment ID: 5"),
            ("17.26.57", "46.26.57", "Start segment was already added, segment ID: 57"),
            ("81", "81", loading + "no start segment of width 3"),
        ];
        foreach (var (signature, kept, error) in cases)
        {
            Assert.False(Levels.setCustomSignature(signature));
            // Errors from earlier cases are still in the list, so the newest entry is the one to
            // compare.
            Assert.Equal((kept, error, error), (Levels.getTrackSignature(), Levels.lastError, Errors[^1]));
            // The segments kept from a bad signature must not be built into a track.
            Assert.Null(Levels.generateTrack(LevelType.ELIMINATION));
        }
    }

    [GameFact]
    public void The_master_list_ends_with_its_last_line()
    {
        // Windows, old Mac and Unix line breaks each end one line, and the pair counts once. The
        // final break leaves an empty fourth entry.
        Levels.parseStringAndLoadSignatures("26\r\n80\r26\n");
        Assert.Equal(["26", "80", "26", ""], Levels.tracks_signatures);

        Progression.RaceIndex = 3;
        // The empty entry at index 3 counts as available and fails only when it is loaded; index 4
        // lies past the end and is not available at all.
        Assert.True(Levels.IsTrackAvailable());
        Assert.False(Levels.setLevelBasedOnCurrentLevel(LevelType.ELIMINATION));
        Assert.Equal("Signature is empty, it has not segments listed.", Errors[0]);

        Progression.RaceIndex = 4;
        Assert.False(Levels.IsTrackAvailable());
        Assert.False(Levels.setLevelBasedOnCurrentLevel(LevelType.ELIMINATION));
    }

    [GameFact]
    public void Start_up_loads_what_it_can_and_reports_the_rest()
    {
        // Files are added out of order to show that they are read by name: a.json gives ID 3
        // first, then b.json gives 2. In c.json ID 3 comes again, so that record is reported and
        // dropped.
        Package("data/segments/b.json", RecordJson.Write(Sized("2", SegmentType.END, 1, 1)));
        Package("data/segments/a.json", RecordJson.Write(Sized("3", SegmentType.END, 1, 1)));
        Package("data/segments/c.json", RecordJson.Write(Sized("3", SegmentType.JUMP, 1, 1)));
        Package("data/segments/torn.json", "{\"id\":");
        Package("data/objectives/level_objectives.json", "garbage");

        Levels.initialise(12);
        // The second call must change nothing: the unlocked level stays 12, and each error below
        // is listed once.
        Levels.initialise(1);

        Assert.Equal(["3", "2"], Levels.segmentsSourceEndsOnlyDTOs.Keys);
        Assert.Equal("1.3.0 >= n/a last change : n/a, segments: 2", Levels.getFileVersionInfo());
        Assert.Equal(
            (12, 1, 1),
            (Progression.LastUnlockedLevel, Progression.CurrentEpisode, Progression.LastSeenEpisode)
        );
        Assert.Collection(
            Errors,
            error => Assert.Equal("Segment ID 3 is used twice.", error),
            error => Assert.Equal("Unable to load master levels.", error),
            error => Assert.StartsWith("Unable to load level objectives. error:", error),
            error => Assert.Equal("Unable to load the marble collection resource.", error)
        );
    }

    /// <summary>
    /// Positions in the messages count from zero. Unlike a signature, a typed level is not trimmed:
    /// the space in front of 26r stays part of the ID, so the part is looked up whole and not
    /// found. The join 17.5 fails because width 2 meets width 1, while 80 in between makes it fit.
    /// </summary>
    [GameFact]
    public void A_typed_level_is_validated_part_by_part_and_join_by_join()
    {
        (string Text, string Error)[] cases =
        [
            ("", "Empty string"),
            ("17..5", "Invalid id:<empty>"),
            ("17.26x", "Invalid colour initial:x"),
            ("17. 26r", "Segment ID: 26r has not been found. It can't be created."),
            ("17.26.46", "Segment ID:46 at position 2 cannot be a START segment"),
            ("17.4.26", "Segment ID:4 at position 1 cannot be an END segment"),
            ("17.5", "Segment ID:5 at position 1 cannot connect to previous segment"),
            ("17.80g.5", ""),
        ];
        foreach (var (text, expected) in cases)
        {
            Track? level = TrackUtils.CreateLevelFromString(
                text,
                Levels.segmentsSourceDTOsList,
                BlockColour.Red,
                out string error
            );
            Assert.Equal((expected, expected == ""), (error, level != null));
        }
        Assert.False(TrackUtils.TryValidateTrack([], out int position, out string empty));
        Assert.Equal((-1, "Track is empty!"), (position, empty));
    }

    /// <summary>
    /// Widths are written straight into the record, so they need not match the block inside it.
    /// </summary>
    static SegmentDto Sized(string id, SegmentType type, int firstWidth, int lastWidth)
    {
        SegmentDto record = Record(id, type, type == SegmentType.START ? "START" : "PIPE");
        (record.firstBlockWidth, record.lastBlockWidth) = (firstWidth, lastWidth);
        return record;
    }
}
