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
        AddRipples(assets.ballTemplate);

        var controller = new SceneObject("Menu");
        RolvexMenu menu = controller.Add(
            new RolvexMenu { state_machine = controller.Add(new StateMachine { Enabled = false }) }
        );
        RaceHud.Build(assets, menu);
        MenuOverlay.Build(assets);
        MenuGraph.Build(menu.state_machine);
    }

    // From this far away the marble is small, and rings that spread from it lead the eye there.
    static void AddRipples(SceneObject marble) =>
        marble
            .AddChild("Ripples")
            .Add(
                new ParticleSystem
                {
                    Rate = 3,
                    FollowsObject = true,
                    Speed = 0,
                    Lifetime = 0.6f,
                    Size = 0.6f,
                    Growth = 2.6f,
                    SharedMaterial = Materials.Unlit(Color.White, EffectTextures.Ring),
                }
            );
}
