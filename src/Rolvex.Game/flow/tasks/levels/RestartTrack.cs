namespace Rolvex.fsm;

/// <summary>Runs the current race, or the marble's run on the tower, again.</summary>
public sealed class RestartTrack() : InstantAction("Restart Track")
{
    protected override void Run() => Scene.Controller.restartCurrentRace();
}
