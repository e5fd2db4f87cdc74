namespace Rolvex;

// A race runs in real time: after a stay in the background it is caught up by hand, or given up.
public sealed partial class RolvexApp
{
    const float MaxLostSeconds = 20;

    float fastForwardTimeDiff;
    float fastForwardTimeDiffStart;

    /// <summary>Freezes the race behind the synchronising popup until the server has answered.</summary>
    public static void sendResynchRequest()
    {
        Physics.AutoSimulation = false;
        AssetsManager.instance.ShowAllBallsRenderers(false);
        if (!IsSynchronising)
            Popups.Get<PopupSynchronizingPhysics>().show(null);

        Tracking.instance.onResynchFail = instance.backToMenuDesynchronized;
        Tracking.instance.onResynchSuccess = instance.BeginCatchingUp;
        Tracking.instance.sendResynch(Tracking.ResynchRequest);
    }

    static bool IsSynchronising => Popups.instance.IsPopupTypeShown(typeof(PopupSynchronizingPhysics));

    public void backToMenuDesynchronized()
    {
        StopSynchronising();
        var flow = RolvexGame.instance.state_machine;
        flow.Blackboard.Set(FlowNames.Reason, FlowNames.Desynchronised);
        flow.SendEvent(FlowNames.AppEvent, FlowNames.BackToMainMenu);
    }

    /// <summary>Gives time back to the physics. An answer still on its way will not disturb a later race.</summary>
    public void StopSynchronising()
    {
        Tracking.instance.onResynchFail = Tracking.instance.onResynchSuccess = null;
        fastForwardTimeDiff = 0;
        Physics.AutoSimulation = true;
        Popups.instance.ClearAllPopupsOfType<PopupSynchronizingPhysics>();
    }

    /// <summary>Catches up by one step and tells how far it has got; 1 means finished.</summary>
    public float fastForward()
    {
        var machines = RaceState.instance.current_level!.GetAllInChildren<IShuffler>();
        return SimulateNext(machines) ? 1 - fastForwardTimeDiff / fastForwardTimeDiffStart : 1;
    }

    /// <summary>Steps the whole race world once; false when nothing is left to make up.</summary>
    // What steps in a race and is not stepped here is kept still on purpose, and CatchUpTests says why.
    public bool SimulateNext(List<IShuffler> machines)
    {
        var race = RaceState.instance;
        var assets = AssetsManager.instance;
        if (fastForwardTimeDiff <= 0 || !race.raceRunning)
        {
            ShowMarblesAgain(race);
            StopSynchronising();
            return false;
        }

        float step = Time.FixedDelta;
        Physics.Simulate(step);
        fastForwardTimeDiff -= step;
        foreach (var machine in machines)
            machine.fastForwardPhysics(step);
        race.process(step);
        for (int i = 0; i < race.balls_fallingdown.Count; i++)
        {
            var ball = race.balls_fallingdown[i];
            ball.physicsUpdate(step);
            ball.process(step);
        }
        RolvexGame.instance.materialManager.update(step);
        TimeManager.instance.process(step);
        assets.cameraFollow.process(step);
        foreach (var button in assets.powerupButtons)
            button.process(step);
        return true;
    }

    // Not through the registry, which leaves a finished race alone: one that ended while catching up would stay empty.
    static void ShowMarblesAgain(RaceState race)
    {
        foreach (var ball in race.balls_fallingdown)
            ball.getMeshRenderer().Enabled = true;
    }

    void OnReturnToForeground()
    {
        bool backFromAdvertisement = _analyticsManager.IsSessionEventException;
        _analyticsManager.OnAppActive();
        if (backFromAdvertisement || RaceState.InstanceOrNull?.current_level is not { IsDestroyed: false } track)
            return;

        AssetsManager.instance.cameraFollow.resetDragging(false);
        UIOptionButton.ResetTouch();
        if (track.type is not (LevelType.MENU or LevelType.TUTORIAL) && RaceState.instance.raceRunning)
            ResumeRace();
        else if (
            track.type == LevelType.MENU
            && AssetsManager.instance.menuBottomBar is { option: BottomBarOptions.MAP } tabs
        )
            tabs.OnTabChange((int)BottomBarOptions.MAP);
    }

    void ResumeRace()
    {
        // The curtain is already closing on this race, and the answer would find the menu.
        if (RolvexGame.instance.state_machine.Current is { IsFinal: true })
            return;

        RolvexGame.instance.ClearAllTutorials();
        Popups.instance.ClearAllPopupsOfType<PopupGenericConfirm>();

        fastForwardTimeDiffStart = fastForwardTimeDiff = RaceState.instance.GetLastExecutedTimeDifference();
        if (fastForwardTimeDiff > MaxLostSeconds)
            backToMenuDesynchronized();
        else
            sendResynchRequest();
    }

    void BeginCatchingUp()
    {
        if (IsSynchronising)
            Popups.Get<PopupSynchronizingPhysics>().initiateSynch();
        else
            backToMenuDesynchronized();
    }
}
