namespace Rolvex.Content;

/// <summary>The scene in which every race is run.</summary>
public static class MainGameScene
{
    public static void Build() => RaceGraph.Build(BuildWithoutFlow().state_machine);

    /// <summary>The whole scene but for its flow: the controller's state machine has no states yet.</summary>
    public static RolvexGame BuildWithoutFlow()
    {
        CameraFollow camera = CameraRigs.Race(PowerupPinTemplate.Build().Clone().Require<PlacePowerupPin>());
        Stage.Build(camera.cam);
        HeatHaze.Fit(camera.cam);
        AssetsManager assets = SceneRegistry.Build(camera.cam);

        var controller = new SceneObject("Game");
        RolvexGame game = controller.Add(
            new RolvexGame
            {
                state_machine = controller.Add(new StateMachine { Enabled = false }),
                teleportFlashBallPrefab = TeleportFlashTemplate.Build(),
            }
        );
        RaceHud.Build(assets, game);
        // Among the popups, since the level card shows it above its own dimming.
        assets.menuTopBar = TopBar.Build(assets.popupCanvas).Hidden();
        return game;
    }
}
