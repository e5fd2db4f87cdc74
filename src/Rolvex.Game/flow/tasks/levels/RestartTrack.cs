namespace Rolvex.fsm;

/// <summary>Runs the current race again.</summary>
public sealed class RestartTrack() : InstantAction("Restart Track")
{
    protected override void Run() => Scene.Game.restartCurrentRace();
}
