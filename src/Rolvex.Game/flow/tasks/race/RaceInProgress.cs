namespace Rolvex.fsm;

/// <summary>
/// Lasts as long as the race. If the server has not confirmed the last race request, it is asked again first.
/// </summary>
public sealed class RaceInProgress : ActionTask
{
    public override string Label => "Race In Progress";

    protected override void OnStart()
    {
        bool unconfirmed = Tracking.instance.lastResynchFail || Tracking.instance.lastResynchDidnotComplete;
        if (unconfirmed && Scene.Track.type is not (LevelType.MENU or LevelType.TUTORIAL))
            RolvexApp.sendResynchRequest();
    }

    protected override void OnUpdate()
    {
        if (Scene.Race.raceRunning)
            return;

        EngineLog.Info("Race Completed");
        End();
    }

    // A race that is restarted or replaced while it is being caught up must not leave the physics switched off.
    protected override void OnStop()
    {
        if (!Succeeded && Machine.IsRunning && !Physics.AutoSimulation)
            RolvexApp.instance.StopSynchronising();
    }
}
