using Rolvex.fsm;
using static Rolvex.FlowNames;

namespace Rolvex.Content;

/// <summary>
/// The flow of the menu scene: the tower is set up and its marble rolls until the scene is left. The menu's
/// restart runs the marble's way again, and its way back opens the menu afresh.
/// </summary>
public static class MenuGraph
{
    const string SetUp = "Set up";
    const string OnTheTower = "On the tower";
    const string Again = "Again";
    const string Leave = "Back to the menu";

    public static void Build(StateMachine flow)
    {
        flow.State(SetUp, new GDPRLoopAction()).Then(OnTheTower);
        flow.State(OnTheTower, new StartMenuAction(), new RaceInProgress());
        flow.State(Again, new RestartTrack()).Then(OnTheTower);
        flow.State(
                Leave,
                new CurtainAction { open = false },
                new BackToMainMenuAction { reason = flow.Blackboard.Bind<string>(Reason) }
            )
            .Final();

        flow.OnEvent(AppEvent, BackToMainMenu, Leave);
        flow.OnEvent(AppEvent, Restart, Again);
    }
}
