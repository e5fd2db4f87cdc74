using Rolvex.fsm;

namespace Rolvex.Content;

/// <summary>The flow of the menu scene: the tower is set up and its marble rolls until the scene is left.</summary>
public static class MenuGraph
{
    const string SetUp = "Set up";
    const string OnTheTower = "On the tower";

    public static void Build(StateMachine flow)
    {
        flow.State(SetUp, new GDPRLoopAction()).Then(OnTheTower);
        flow.State(OnTheTower, new StartMenuAction(), new RaceInProgress());
    }
}
