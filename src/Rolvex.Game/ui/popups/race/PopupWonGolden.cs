/*
 * Supplies the content of the victory banner: Announce puts the golden skin on the marble and
 * tracks the win.
 */
namespace Rolvex;

/// <summary>The banner of a won massive race.</summary>
public sealed class PopupWonGolden : VictoryBanner
{
    public MeshRenderer ball3d = null!;

    protected override void Announce()
    {
        ball3d.ShowSkin(Ball.GOLDEN_MARBLE_MESHID);
        Tracking.track(Tracking.TYPE_WON_GOLDEN, LevelType.MASSIVE, Progression.ActiveLevel, Progression.RaceIndex);
    }
}
