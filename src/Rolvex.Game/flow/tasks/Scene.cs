namespace Rolvex.fsm;

/// <summary>Short ways for the tasks to reach what their scene holds.</summary>
static class Scene
{
    public static RolvexGame Game => RolvexGame.instance;

    /// <summary>The controller of the race scene or of the menu scene, whichever is running.</summary>
    public static SceneController Controller => RolvexGame.InstanceOrNull ?? (SceneController)RolvexMenu.instance;
    public static RaceState Race => RaceState.instance;
    public static Track Track => Race.current_level!;
    public static ICameraFollow Camera => AssetsManager.instance.cameraFollow;
}
