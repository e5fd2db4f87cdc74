namespace Rolvex.fsm;

/// <summary>Holds or releases the marbles. The menu's marble is never held.</summary>
public sealed class SetAllBallsKinematic() : InstantAction("Set All Balls Kinematic")
{
    public TaskParameter<bool> active = false;

    protected override void Run()
    {
        if (Scene.Track.type != LevelType.MENU || !active.Value)
            Scene.Race.setAllBallsKinematic(active.Value);
    }
}
