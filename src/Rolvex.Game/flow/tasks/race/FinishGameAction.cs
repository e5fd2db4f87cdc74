namespace Rolvex.fsm;

/// <summary>Reports the race's length to the analytics service.</summary>
public sealed class FinishGameAction() : InstantAction("Conclude Game")
{
    protected override void Run() =>
        RolvexApp.instance.Analytics.SendMatchEvent(Maths.RoundToInt(TimeManager.instance.raceTime));
}
