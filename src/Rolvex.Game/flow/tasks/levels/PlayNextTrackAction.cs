namespace Rolvex.fsm;

/// <summary>Sets the level's next race up, without the marble that was eliminated.</summary>
public sealed class PlayNextTrackAction() : InstantAction("PlayNextTrack")
{
    protected override void Run()
    {
        Scene.Race.removeLastBallEliminatedMeshIDFromCache();
        Scene.Game.setupNextLevel(LevelsManager.instance.getNextLevelType());
    }
}
