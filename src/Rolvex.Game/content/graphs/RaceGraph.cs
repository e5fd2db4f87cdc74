/*
 * Build declares the states of a race and the ways between them; the actions and conditions do the
 * work and share values through the flow's blackboard. A race runs from Track laid over the grid
 * to a result, which leads to the next race, the same one again, a restart of the level or the
 * menu. Set up, Next race and Same race again all come back to Track laid, so the check for a
 * usable track is made in one place.
 */
using Rolvex.fsm;
using static Rolvex.FlowNames;

namespace Rolvex.Content;

/// <summary>The flow of the race scene, for the tutorial, elimination levels and massive races alike.</summary>
public static class RaceGraph
{
    const string SetUp = "Set up";
    const string TrackLaid = "Track laid";
    const string NoTrack = "No track";
    const string Grid = "On the grid";
    const string Race = "Race";
    const string Result = "Result";
    const string MassiveResult = "Massive result";
    const string Eliminated = "Eliminated";
    const string StillIn = "Still in";
    const string Survived = "Survived";
    const string NextRace = "Next race";
    const string LevelWon = "Level won";
    const string GameOver = "Game over";
    const string SameRace = "Same race again";
    const string SameLevel = "Same level again";
    const string Leave = "Back to the menu";

    public const int CountdownSeconds = 3;

    // Counted down by the countdown, and set again before each one.
    const string SecondsToStart = "seconds_to_start";

    public static void Build(StateMachine flow)
    {
        var values = flow.Blackboard;
        values.Set(MenuTrackType, LevelsManager.instance.getNextLevelType());

        // The type is set to MENU once it has been used. The Whenever rule at the end of Build
        // enters this state on any other value, so without the reset it would hold again.
        flow.State(
                SetUp,
                new PlayLevelFromMenuAction { levelType = values.Bind<LevelType>(MenuTrackType) },
                new Do(() => values.Set(MenuTrackType, LevelType.MENU)),
                new CurtainAction { open = true }
            )
            .Then(TrackLaid);

        flow.State(TrackLaid).If(new Holds(() => RaceState.instance.levelInitialised), Grid).Then(NoTrack);

        flow.State(NoTrack, new Do(() => PopupStartLevel.ShowUnavailable(Progression.ActiveLevel))).Then(Leave);

        // The order matters: the marbles are held still while the curtain opens and the countdown
        // runs, and they get their torque only after release, since a kinematic body doesn't
        // respond to it.
        flow.State(
                Grid,
                new InitGameAction(),
                new SetAllBallsKinematic { active = true },
                // A race run again after a revive was laid behind a closed curtain.
                new CurtainAction { open = true },
                new ShowSelectGroupAction(),
                new Do(() => values.Set(SecondsToStart, CountdownSeconds)),
                new CountDownAction { amount = values.Bind<int>(SecondsToStart) },
                new SetAllBallsKinematic { active = false },
                new ApplyRandomTorqueToBalls(),
                new StartGameAction()
            )
            .Then(Race);

        // The debugging conditions come before the kind of track, so a test run starts over
        // without showing a result.
        flow.State(Race, new RaceInProgress(), new CloseAllTutorialPopupsAction(), new FinishGameAction())
            .If(new IsDebuggingCondition(), SameRace)
            .If(new IsDebuggingCustomLevelCondition(), SameRace)
            .If(TrackIs(LevelType.MASSIVE), MassiveResult)
            .Then(Result);

        flow.State(Result, new SubstractClairvoyanceTime(), new ShowCollectableAction())
            .If(new IsPlayerBallStillRacingCondition(), StillIn)
            .Then(Eliminated);

        // Nobody gives the tutorial up: no level of the tower is open yet.
        flow.State(Eliminated, Sound(SoundManagerX.LOSE), ShowWhoIsOut())
            .If(TrackIs(LevelType.TUTORIAL), SameRace)
            .Then(GameOver);

        // Surviving a race isn't yet winning the level: only the last condition tells whether
        // another track follows.
        flow.State(StillIn, Sound(SoundManagerX.CROWD), ShowWhoIsOut())
            .If(new HasPlayerWonCondition(), LevelWon)
            .Then(Survived);

        // A massive race is also passed when the backed skin wins. GetGoldenMarbleAction stands
        // before the conditions, so it is entered before HasBackedSkinWon is read.
        flow.State(MassiveResult, ShowWhoIsOut(), new GetGoldenMarbleAction())
            .If(new HasPlayerWonMassiveCondition(), NextRace)
            .If(new Holds(() => GetGoldenMarbleAction.HasBackedSkinWon), NextRace)
            .Then(GameOver);

        // The track index is raised here and not in Next race, which Massive result also enters
        // without raising it.
        flow.State(Survived, new DropBallsFromFinishLineAction(), new IncreaseTrackIndexAction()).Then(NextRace);

        flow.State(NextRace, new PlayNextTrackAction()).Then(TrackLaid);

        flow.State(
                LevelWon,
                new IncreaseTrackIndexAction(),
                new ShowYouWonPopupAction(),
                new ShowCompletedObjectivesPopupAction()
            )
            .If(ReplayWanted(), SameLevel)
            .Then(Leave);

        // The way to the menu is asked first, then a chosen level; with neither, the same race is
        // run again.
        flow.State(GameOver, new ShowGameOverPopupAction { lastRetriedTrack = values.Bind<int>(LastRetry) })
            .If(new GameOverReturnToMenuCondition(), Leave)
            .If(ReplayWanted(), SameLevel)
            .Then(SameRace);

        flow.State(SameRace, new RestartTrack()).Then(TrackLaid);

        // Final, unlike Same race again, which stays in this flow and goes back to Track laid.
        flow.State(SameLevel, new RestartLevel { level = values.Bind<int>(ReplayLevel) }).Final();

        flow.State(
                Leave,
                new CurtainAction { open = false },
                new BackToMainMenuAction { reason = values.Bind<string>(Reason) }
            )
            .Final();

        // These rules belong to the whole flow and not to one state, so leaving and restarting
        // need no branch in each state.
        flow.OnEvent(AppEvent, BackToMainMenu, Leave);
        flow.OnEvent(AppEvent, Restart, SameRace);
        flow.Whenever(new Holds(() => values.Get<LevelType>(MenuTrackType) != LevelType.MENU), SetUp);

        LevelTypeCondition TrackIs(LevelType type) =>
            new() { levelType = type, currentType = values.Bind<LevelType>(CurrentTrackType) };

        // Makes a new action for each state that shows the popup. FlowNames.Ball is written in
        // full because Ball alone also names the marble's type.
        ShowEliminatedPopupAction ShowWhoIsOut() => new() { eliminatedBall = values.Bind<Ball>(FlowNames.Ball) };

        // A level number above 0 asks for a replay: 3 restarts level 3, 0 asks for none.
        Holds ReplayWanted() => new(() => values.Get<int>(ReplayLevel) > 0);
    }

    static fsm.PlaySound Sound(string name) => new() { sound = name };
}
