namespace Rolvex.Content;

/// <summary>The scene with the tower of levels.</summary>
public static class MenuScene
{
    // Wide enough for a whole face of the tower and the pipes at its corners.
    const float FieldOfView = 50;

    public static void Build()
    {
        CameraFollowMenu camera = CameraRigs.Menu(PowerupPinTemplate.Build().Clone().Require<PlacePowerupPin>());
        camera.cam.FieldOfView = FieldOfView;
        AssetsManager assets = SceneRegistry.Build(camera.cam);
        assets.trackPrefabs = [.. assets.trackPrefabs, TowerStorey.Template()];

        var controller = new SceneObject("Menu");
        RolvexMenu menu = controller.Add(
            new RolvexMenu { state_machine = controller.Add(new StateMachine { Enabled = false }) }
        );
        RaceHud.Build(assets, menu);
        MenuOverlay.Build(assets);
        MenuGraph.Build(menu.state_machine);
    }
}
