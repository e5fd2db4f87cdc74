/*
 * Runs lamps, flashes, moving props, sparkles and a distortion effect through simulated time and
 * compares their state at chosen moments. Each test builds its own small scene, and the host from
 * ToyKit advances the clock by frames or seconds. The camera test also sends the rendering
 * notifications itself, because the materials it checks are chosen at that point.
 */
namespace Rolvex.Tests;

public class DecorativeEffectTests : ToyKit
{
    [GameFact]
    public void A_lamp_waits_its_delay_and_then_blinks_once_a_second()
    {
        var prop = new SceneObject("lamp");
        var lit = new Material("yellow");
        LedLight lamp = prop.Add(
            new LedLight
            {
                startDelaySecs = 0.5f,
                colour = BlockColour.Yellow,
                materialYellow = lit,
                mr = prop.AddMesh(null, null),
                led = prop.AddChild("glow").Add(new Light()),
            }
        );

        // The times are absolute. After the delay of 0.5 the lamp stays dark until 0.75, is lit
        // until 1, and repeats that a second later.
        foreach (var (on, at) in new[] { (true, 0.75f), (false, 1), (true, 1.75f), (false, 2) })
        {
            // Reads from left to right: whether the lit material is on the mesh is compared with
            // the state wanted.
            Assert.True(Host.RunUntil(() => lamp.mr.SharedMaterial == lit == on));
            Assert.Equal(at, Time.Now, 0.04f);
            Assert.Equal((on, lamp.yellow), (lamp.led!.IsRunning, lamp.led.Color));
        }
    }

    [GameFact]
    public void A_flash_flares_once_and_dies_away()
    {
        Light light = new SceneObject("flash").Add(new Light { Intensity = 2.4f });
        List<float> peaks = [];
        // Notes the intensity when the event fires; a single 2.4 at the end shows that it fired
        // once, at full strength.
        light.Object.Add(new LightExplosion()).OnLightOn += () => peaks.Add(light.Intensity);

        // One value per frame: a faint start, half strength, then two frames at the light's own
        // intensity of 2.4.
        foreach (float intensity in new[] { 0.1f, 1.2f, 2.4f, 2.4f })
        {
            Host.RunFrames();
            Assert.True(light.Enabled);
            Assert.Equal(intensity, light.Intensity, 0.001f);
        }
        Host.RunSeconds(1);
        Assert.False(light.Enabled);
        Assert.Equal([2.4f], peaks);
    }

    [GameFact]
    public void Props_walk_float_scroll_and_vanish()
    {
        var stage = new SceneObject("stage");
        Walking walker = stage.AddChild("walker", new(-4.5f, 0, 0)).Add(new Walking());
        // At this speed one second is a quarter of a cycle, which carries the buoy 3 units along
        // Z, from 1 to 4.
        Floating buoy = stage.AddChild("buoy", Vector3.One).Add(new DFloating { speed = MathF.PI / 2 });
        MeshRenderer water = stage.AddChild("water").AddMesh(null, Assets.pipesMaterial);
        water.Object.Add(new UVTiling { tilingSpeed = 1.25f });
        SelfDestroy puff = stage.AddChild("puff").Add(new SelfDestroy { delaySecs = 0.9f });

        Host.RunSeconds(1);

        Expect.Near(new(-4.5f, 0, 0), walker.Transform.Position, 0.04f);
        Expect.Near(Vector3.UnitX, walker.Transform.Forward);
        Expect.Near(new(1, 1, 4), buoy.Transform.Position);
        // A speed of 1.25 for one second wraps round to 0.25. The asset's own material stays at
        // zero, so the water scrolls a separate one.
        Assert.Equal(0.25f, water.SharedMaterial!.TextureOffset.Y, 0.001f);
        Assert.Equal(Vector2.Zero, Assets.pipesMaterial.TextureOffset);
        Assert.False(puff.IsAlive());
    }

    [GameFact]
    public void A_sparkle_fades_in_shines_and_moves_only_when_it_has_faded_out()
    {
        Image spark = new SceneObject("spark", transform: new UIRect()).Add(new Image());
        spark.Object.Add(
            new Sparkles
            {
                imgs = [spark],
                states = [Sparkles.Phase.FadingIn],
                timers = [0],
                minX = 5,
                maxX = 6,
            }
        );

        // An alpha of 0.4 after 0.1 seconds means a full fade takes 0.25. At 0.7 seconds the spark
        // is still opaque and in its old place, and it may jump to 5 or beyond only once its alpha
        // is zero.
        Host.RunSeconds(0.1f);
        Assert.Equal(0.4f, spark.Color.A, 0.001f);
        Host.RunSeconds(0.6f);
        Assert.Equal((1, 0), (spark.Color.A, spark.Transform.LocalPosition.X));
        Assert.True(Host.RunUntil(() => spark.Transform.LocalPosition.X >= 5, maxSeconds: 0.4f));
        Assert.Equal(0, spark.Color.A);
    }

    [GameFact]
    public void The_effect_camera_sees_distortion_objects_from_the_main_cameras_place()
    {
        Camera main = Assets.mainCamera = new SceneObject("Main Camera").Add(new Camera { FieldOfView = 33 });
        Camera effect = new SceneObject("EffectCamera").Add(new Camera());
        main.Transform.Position = Vector3.One;
        effect.Object.Add(new FogCamera());
        main.Object.Add(new SpaceDistortion { effectCamera = effect, screenMat = new("distortion") });
        MeshRenderer heat = new SceneObject("heat").AddMesh(null, null);
        heat.Object.Add(new DistortionObject { matForMainCam = new("plain"), matForEffectCam = new("ripples") });
        Host.RunFrames();

        // The effect camera goes first, taking over the main camera's position and field of view.
        // The heat object then shows ripples to that camera and the plain material to the main
        // one.
        effect.NotifyRendering();
        heat.NotifyRendering(effect);

        Assert.Equal((Vector3.One, 33), (effect.Transform.Position, effect.FieldOfView));
        Assert.Same(effect.Target, main.ScreenMaterial!.Textures["_DistortionTex"]);
        Assert.Equal(("ripples", 0.0166f), (heat.SharedMaterial!.Name, heat.SharedMaterial.TextureOffset.Y));
        heat.NotifyRendering(main);
        Assert.Equal("plain", heat.SharedMaterial.Name);
    }
}
