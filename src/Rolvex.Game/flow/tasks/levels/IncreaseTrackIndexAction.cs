namespace Rolvex.fsm;

/// <summary>Counts a race that the player has survived.</summary>
public sealed class IncreaseTrackIndexAction() : InstantAction("<color=#991111>Increase Track Index</color>")
{
    protected override void Run()
    {
        Tracking.trackRace(Tracking.TYPE_WON_RACE, Scene.Race.getPlayerBall()!.meshID);
        LevelsManager.instance.increaseTrackIndex();
    }
}
