/*
 * Places lamps along the outer guide-dot lanes of a segment's first block, blue for shrinking and
 * yellow for jumping. LightUpFor picks the colour from a trigger box, and createLeds then runs
 * placeLedsAlongDots once for each side. False travels back up only when a lamp cannot be cloned;
 * having nothing to light counts as success.
 */
namespace Rolvex;

// The running lights that announce a place to shrink or to jump.
public sealed partial class Segment
{
    const int MaxLedLanes = 3;
    const int LitDots = 10;
    const float LedSideOffset = 0.415f;
    const float LedHeight = 0.7f;
    const float LedDelayPerDot = 0.1f;

    /// <summary>Lines both sides of the first block with lamps.</summary>
    /// <returns>False only when the lamp's template is missing.</returns>
    public static bool createLeds(Segment segment, BlockColour colour)
    {
        segment.first?.extractDotLanes();
        if (segment.first is not { totalLanes: >= 1 and <= MaxLedLanes, guideDotsLocalLanes: var lanes })
        {
            EngineLog.Error("Unable to create led lights, lane dots was not valid.");
            return true;
        }
        // With a single lane both calls use the same dots, and only the side offset sets the two
        // rows apart.
        return placeLedsAlongDots(segment, lanes[0], colour, -Vector3.UnitX)
            && placeLedsAlongDots(segment, lanes[^1], colour, Vector3.UnitX);
    }

    public static bool placeLedsAlongDots(Segment segment, Vector3[] localDots, BlockColour colour, Vector3 side)
    {
        Vector3[] dots = [.. localDots.Take(LitDots).Select(segment.first!.Transform.TransformPoint)];
        // Every second dot gets a lamp: ten dots give five, starting 0 to 0.8 seconds late, so the
        // light runs along the track.
        for (int i = 0; i < dots.Length; i += 2)
        {
            // The first dot has none before it to take a direction from, so its heading is fixed.
            Quaternion heading = i == 0 ? Quaternion.Euler(0, 180, 0) : Quaternion.LookRotation(dots[i] - dots[i - 1]);
            Vector3 position = dots[i] + heading * side * LedSideOffset + Vector3.UnitY * LedHeight;
            if (
                TrackTemplates.Clone<LedLight>(TrackTemplates.Led, segment.Transform, position, heading) is not { } lamp
            )
                return false;
            lamp.colour = colour;
            lamp.startDelaySecs = i * LedDelayPerDot;
        }
        return true;
    }

    bool LightUpFor(BoxTriggerDto box)
    {
        if (box.triggerType != BoxTriggerType.ZOOM_OUT)
            return true;
        if (Maths.Approximately(box.chanceShrinkBooster, 1))
            return createLeds(this, BlockColour.Blue);
        return !Maths.Approximately(box.chanceJumpBooster, 1) || createLeds(this, BlockColour.Yellow);
    }
}
