namespace Rolvex.fsm;

public sealed class RestartTrack() : InstantAction("Restart Track")
{
    protected override void Run() => Scene.Game.restartCurrentRace();
}
