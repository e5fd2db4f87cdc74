using Rolvex.fsm;
using static Rolvex.FlowNames;

namespace Rolvex.Content;

/// <summary>The flow of the race scene, for the tutorial, elimination levels and massive races alike.</summary>
public static class RaceGraph
{
    const string SetUp = "Set up";
    const string Grid = "On the grid";
    const string Race = "Race";
    const string Result = "Result";
    const string MassiveResult = "Massive result";
    const string Survived = "Survived";
    const string NextRace = "Next race";
    const string LevelWon = "Level won";
    const string GameOver = "Game over";
    const string SameRace = "Same race again";
    const string SameLevel = "Same level again";
    const string Leave = "Back to the menu";

    public const int CountdownSeconds = 3;

    public static void Build(StateMachine flow)
    {
        var values = flow.Blackboard;
        values.Set(MenuTrackType, LevelsManager.instance.getNextLevelType());

        flow.State(
                SetUp,
                new PlayLevelFromMenuAction { levelType = values.Bind<LevelType>(MenuTrackType) },
                new Do(() => values.Set(MenuTrackType, LevelType.MENU))
            )
            .Then(Grid);

        // A level whose track could not be built has logged why; there is nothing to race on.
        flow.State(
                Grid,
                new InitGameAction(),
                new SetAllBallsKinematic { active = true },
                new ShowSelectGroupAction(),
                new CountDownAction { amount = CountdownSeconds },
                new SetAllBallsKinematic { active = false },
                new ApplyRandomTorqueToBalls(),
                new StartGameAction()
            )
            .Then(Race);

        flow.State(Race, new RaceInProgress(), new CloseAllTutorialPopupsAction(), new FinishGameAction())
            .If(new IsDebuggingCondition(), SameRace)
            .If(new IsDebuggingCustomLevelCondition(), SameRace)
            .If(TrackIs(LevelType.MASSIVE), MassiveResult)
            .Then(Result);

        flow.State(Result, new SubstractClairvoyanceTime(), ShowWhoIsOut())
            .If(new HasPlayerWonCondition(), LevelWon)
            .If(new IsPlayerBallStillRacingCondition(), Survived)
            .Then(GameOver);

        flow.State(MassiveResult, ShowWhoIsOut(), new GetGoldenMarbleAction())
            .If(new HasPlayerWonMassiveCondition(), NextRace)
            .If(
                new Holds(() => RaceState.instance.firstBall?.meshID == RaceState.instance.selectedBall?.meshID),
                NextRace
            )
            .Then(GameOver);

        flow.State(Survived, new DropBallsFromFinishLineAction(), new IncreaseTrackIndexAction()).Then(NextRace);

        flow.State(NextRace, new PlayNextTrackAction()).Then(Grid);

        flow.State(
                LevelWon,
                new IncreaseTrackIndexAction(),
                new ShowYouWonPopupAction(),
                new ShowCompletedObjectivesPopupAction()
            )
            .If(ReplayWanted(), SameLevel)
            .Then(Leave);

        flow.State(GameOver, new ShowGameOverPopupAction { lastRetriedTrack = values.Bind<int>(LastRetry) })
            .If(new GameOverReturnToMenuCondition(), Leave)
            .If(ReplayWanted(), SameLevel)
            .Then(SameRace);

        flow.State(SameRace, new RestartTrack()).Then(Grid);

        flow.State(SameLevel, new RestartLevel { level = values.Bind<int>(ReplayLevel) }).Final();

        flow.State(Leave, new BackToMainMenuAction { reason = values.Bind<string>(Reason) }).Final();

        flow.OnEvent(AppEvent, BackToMainMenu, Leave);
        flow.OnEvent(AppEvent, Restart, SameRace);
        flow.Whenever(new Holds(() => values.Get<LevelType>(MenuTrackType) != LevelType.MENU), SetUp);

        LevelTypeCondition TrackIs(LevelType type) =>
            new() { levelType = type, currentType = values.Bind<LevelType>(CurrentTrackType) };

        ShowEliminatedPopupAction ShowWhoIsOut() => new() { eliminatedBall = values.Bind<Ball>(FlowNames.Ball) };

        Holds ReplayWanted() => new(() => values.Get<int>(ReplayLevel) > 0);
    }
}
