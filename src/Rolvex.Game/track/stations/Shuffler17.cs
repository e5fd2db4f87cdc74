namespace Rolvex;

/// <summary>The station that starts a massive level. A marble let out of it leads on to an elimination level.</summary>
public sealed class Shuffler17() : LevelStation(LevelType.MASSIVE)
{
    const float DegreesPerSecond = 50;
    const float HandOverSeconds = 1;

    public SceneObject cylinder = null!;

    float _triggerNextLevel;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        cylinder.Transform.Rotate(Vector3.UnitX * DegreesPerSecond * Time.Delta);
        if (!Countdown.Expires(ref _triggerNextLevel, Time.Delta))
            return;
        LevelRequest.Make(LevelType.ELIMINATION);
        RaceState.instance.terminateRace();
    }

    public override void releaseBall(Ball marble)
    {
        base.releaseBall(marble);
        _triggerNextLevel = HandOverSeconds;
    }
}
