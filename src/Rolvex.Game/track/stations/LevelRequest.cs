namespace Rolvex;

/// <summary>How a machine on the track asks the race's flow for another level.</summary>
static class LevelRequest
{
    public static void Make(LevelType type)
    {
        SoundManagerX.instance.stopLoop();
        RolvexGame.instance.state_machine.Blackboard.Set(FlowNames.MenuTrackType, type);
    }
}
