namespace Rolvex.fsm;

/// <summary>Short ways for the tasks to reach what their scene holds.</summary>
static class Scene
{
    public static RolvexGame Game => RolvexGame.instance!;
    public static RaceState Race => RaceState.instance;
    public static Track Track => Race.current_level!;
    public static ICameraFollow Camera => AssetsManager.instance.cameraFollow;
}
