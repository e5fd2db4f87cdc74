namespace Rolvex.fsm;

/// <summary>Sets a level up, unless the track debugger has just done so.</summary>
public sealed class PlayLevelFromMenuAction() : InstantAction("PlayLevelFromMenu")
{
    public TaskParameter<LevelType> levelType = LevelType.ELIMINATION;

    protected override void Run()
    {
        var debugger = Popups.Get<PopupDebug>();
        if (debugger.debugging && Scene.Race.levelInitialised)
            return;

        // A station or selector on a typed track leads back into the game proper.
        debugger.debugging = LevelsManager.instance.customSignature = false;
        if (Progression.ActiveLevel < 0)
            Progression.ActiveLevel = Progression.LastUnlockedLevel;
        Scene.Game.playLevel(levelType.Value);
    }
}
