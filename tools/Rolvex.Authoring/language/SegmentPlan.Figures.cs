using Rolvex.Content;

namespace Rolvex.Authoring;

// The words for landmarks, and for figures made of several bends.
public sealed partial class SegmentPlan
{
    /// <summary>Eight units of humps, a step for each.</summary>
    public SegmentPlan Humps()
    {
        var gauge = Gauge;
        return InPieces(
            Landmarks.Humps[gauge],
            [.. Enumerable.Range(0, Landmarks.PiecesPerCurve).Select(piece => Landmarks.HumpsPieces[(gauge, piece)])]
        );
    }

    /// <summary>Eight units of wiggle, in two steps, or in four on a short way beside a long one.</summary>
    public SegmentPlan Wiggle(int pieces = Landmarks.PiecesPerCurve)
    {
        var gauge = Gauge;
        return InPieces(
            Pick(() => Landmarks.Wiggles[gauge]),
            [.. Enumerable.Range(0, pieces).Select(piece => Pick(() => Landmarks.WigglePieces[(gauge, pieces, piece)]))]
        );
    }

    public SegmentPlan Hoops() => Pipe().Add(Landmarks.Hoops[End.Lanes]);

    public SegmentPlan Booster() => Pipe().Add(Landmarks.Boosters[End.Lanes]);

    /// <summary>Eight units in two spans, each a step.</summary>
    public SegmentPlan Bridge()
    {
        int lanes = Pipe().End.Lanes;
        return InPieces(
            Landmarks.Bridges[lanes],
            [.. Enumerable.Range(0, Landmarks.SpansPerBridge).Select(span => Landmarks.BridgeSpans[(lanes, span == 0)])]
        );
    }

    /// <summary>A lip that pours into a pool, a step for the lip and for each half of the pool.</summary>
    public SegmentPlan Waterfall()
    {
        int lanes = Pipe().End.Lanes;
        return InPieces(
            Landmarks.Waterfalls[lanes],
            [
                .. Enumerable
                    .Range(0, Landmarks.PiecesPerWaterfall)
                    .Select(piece => Landmarks.WaterfallPieces[(lanes, piece)]),
            ]
        );
    }

    /// <summary>Out to one side and back into line, four radii further on.</summary>
    public SegmentPlan Hairpin(Side side, int reach, int radius = 1) =>
        Bend(side, radius).Straight(reach).UTurn((Side)(-(int)side), radius).Straight(reach).Bend(side, radius);

    /// <summary>Turns to one side for some quarters; after three it is about to cross under itself.</summary>
    public SegmentPlan Curl(Side side, int quarters, int radius = 2)
    {
        for (int i = 0; i < quarters; i++)
            Bend(side, radius);
        return this;
    }

    /// <summary>The first block of a JUMP segment, lit by lamps.</summary>
    /// <param name="at">How far along it the bots jump.</param>
    public SegmentPlan TakeOff(float at = 1.5f) =>
        ZoomOut(jump: true).Bots(jump: true, ahead: at).Straight().NewColour();

    /// <summary>A take-off for a leap that needs SPEED: bots light it on entering, and jump at the far end.</summary>
    public SegmentPlan RocketTakeOff() =>
        ZoomOut(jump: true)
            .Bots(speed: true, delay: 0)
            .Bots(jump: true, delay: 0.05f, ahead: 2.5f)
            .Straight()
            .NewColour();

    /// <summary>Opens a SHRINK segment: the lamps stand on the block that follows.</summary>
    public SegmentPlan ShrinkHere() => ZoomOut(shrink: true).Bots(shrink: true, delay: 0.1f);
}
