using Rolvex.Content;
using Rolvex.Desktop;

namespace Rolvex.Tests;

[Collection(DisplayFactAttribute.Collection)]
public class RendererTests
{
    const uint Black = 0,
        Red = 0xFF0000,
        Green = 0x00FF00,
        Blue = 0x0000FF;

    static readonly Vector3 Ahead = new(0, 0, 10);

    [DisplayFact]
    public void Things_are_drawn_where_the_camera_says_and_only_from_the_front() => GameLoadContext.Run(Placement);

    [DisplayFact]
    public void Queues_distances_layers_and_cameras_decide_what_is_on_top() => GameLoadContext.Run(Order);

    [DisplayFact]
    public void A_marble_shows_its_skin_also_through_what_hides_it() => GameLoadContext.Run(Skins);

    [DisplayFact]
    public void A_changed_mesh_is_drawn_anew_and_an_unused_one_is_freed() => GameLoadContext.Run(Buffers);

    // Long thin pictures reach one pixel across long before they reach one pixel along.
    [DisplayTheory]
    [InlineData(64, 64)]
    [InlineData(64, 4)]
    [InlineData(2, 64)]
    public void A_picture_drawn_small_shows_the_mean_of_its_pixels(int width, int height) =>
        GameLoadContext.Run(Shrunk, width, height);

    [DisplayFact]
    public void A_slanted_edge_is_smoothed_either_way()
    {
        GameLoadContext.Run(Edges, true);
        GameLoadContext.Run(Edges, false);
    }

    [DisplayFact]
    public void A_broken_mesh_is_logged_once_and_the_rest_is_drawn() => GameLoadContext.Run(BrokenMesh);

    // The loading screen fades its sky up from black; drawn as black, it read as a black flash before the welcome.
    [DisplayFact]
    public void A_sky_faded_right_down_still_shows_the_sky() => GameLoadContext.Run(FadedSky);

    static void FadedSky()
    {
        using var easel = new Easel();
        var sky = Materials.Background.Copy();
        Stage.Build(easel.Camera, sky);
        uint Seen(Color fade)
        {
            sky.Color = fade;
            return easel.ColourAt(Ahead);
        }

        uint full = Seen(Color.White);
        uint faded = Seen(Color.Black);
        Assert.True(Channels(faded).Blue >= 0.35f * Channels(full).Blue, $"{faded:X6} against {full:X6}");
        Assert.True(Channels(faded).Blue < Channels(full).Blue, $"{faded:X6} against {full:X6}");
        Assert.True(Channels(faded).Blue > Channels(faded).Red, $"{faded:X6} is not a sky");

        static (int Red, int Blue) Channels(uint rgb) => ((int)(rgb >> 16), (int)(rgb & 0xFF));
    }

    [DisplayFact]
    public void Wire_spheres_are_drawn_over_what_hides_them_while_they_are_enabled() => GameLoadContext.Run(Wires);

    static void Wires()
    {
        using var easel = new Easel();
        Easel.Card(Ahead, Red).Transform.LocalScale = Vector3.One * 4;
        var outline = new SceneObject("outline").Add<WireSpheres>();
        outline.Spheres.Add(new(Ahead + Vector3.UnitZ, 1, Color.Rgb(Blue)));

        Assert.InRange(BluePixels(), 40, 1000);
        outline.Enabled = false;
        Assert.Equal(0, BluePixels());

        int BluePixels() => easel.Renderer.Draw().ReadPixels().Chunk(4).Count(pixel => pixel[2] > 200 && pixel[0] < 50);
    }

    [DisplayFact]
    public void An_effect_turns_see_through_over_what_is_kept_in_sight_and_only_there() =>
        GameLoadContext.Run(KeptInSight);

    static void KeptInSight()
    {
        using var easel = new Easel();
        var marble = Easel.Card(Ahead, Red);
        marble.Transform.LocalScale = new(0.4f);
        var cloud = new SceneObject("effect").Add(
            new ParticleSystem
            {
                Burst = 1,
                Speed = 0,
                Size = 3,
                Lifetime = float.PositiveInfinity,
                ColorOverLife = Gradient.FadeOut(Color.White, from: 1),
                SharedMaterial = new Material("unlit")
                {
                    Color = Color.Rgb(Green),
                    Blending = Blending.Alpha,
                    Occlusion = Occlusion.Shown,
                    RenderQueue = Material.TransparentQueue,
                },
            }
        );
        cloud.Transform.Position = Ahead / 2;
        easel.Host.RunFrames();
        var beside = Ahead + Vector3.UnitX * 1.1f;
        Assert.Equal((Green, Green), (easel.ColourAt(Ahead), easel.ColourAt(beside)));

        RenderWorld.Current.KeptInSight = marble;
        Assert.True(Color.Rgb(easel.ColourAt(Ahead)) is { R: > 0.6f, G: < 0.4f });
        Assert.Equal(Green, easel.ColourAt(beside));

        marble.Enabled = false;
        Assert.Null(RenderWorld.Current.KeptInSight);
        Assert.Equal(Green, easel.ColourAt(Ahead));
    }

    static void BrokenMesh()
    {
        using var easel = new Easel();
        Easel.Card(Ahead / 2, Blue).Mesh!.Triangles = [0, 1, 99];
        Easel.Card(Ahead, Red);

        Assert.Equal((Red, Red), (easel.ColourAt(Ahead), easel.ColourAt(Ahead)));
        Assert.Single(easel.Host.Errors);
    }

    static void Edges(bool multisamples)
    {
        using var easel = new Easel(multisamples);
        Easel.Card(Ahead / 2, Green).Transform.LocalEulerAngles = new(0, 0, 20);

        var partlyCovered = easel.Renderer.Draw().ReadPixels().Chunk(4).Count(pixel => pixel[1] is > 30 and < 225);

        Assert.InRange(partlyCovered, 80, 500);
    }

    static void Placement()
    {
        using var easel = new Easel();
        var card = Easel.Card(new(1, 2, 10), Red).Transform;
        easel.Camera.Transform.EulerAngles = new(-3, 2, 20);
        Assert.Equal(Red, easel.ColourAt(card.Position));
        Assert.Equal(Black, easel.ColourAt(new(-1, 2, 10)));

        card.LocalScale = new(-1, 1, 1);
        Assert.Equal(Red, easel.ColourAt(card.Position));

        card.LocalEulerAngles = new(0, 180, 0);
        Assert.Equal(Black, easel.ColourAt(card.Position));
    }

    static void Order()
    {
        using var easel = new Easel();
        var near = Easel.Place(Ahead / 2, Easel.Square, Materials.Unlit(Color.Rgb(Red)));
        var far = Easel.Place(Ahead, Easel.Square, Materials.Unlit(Color.Rgb(Green)));
        Assert.Equal(Red, easel.ColourAt(Ahead));

        far.OwnMaterial!.RenderQueue++;
        Assert.Equal(Green, easel.ColourAt(Ahead));

        Easel.Card(Ahead / 4, Blue);
        Assert.Equal(Blue, easel.ColourAt(Ahead));

        near.Object.Layer = Layers.Named("Front");
        new SceneObject("second").Add(new Camera { Order = 1, CullingMask = Layers.Mask("Front") });
        Assert.Equal(Red, easel.ColourAt(Ahead));

        easel.Camera.Order = 2;
        Assert.Equal(Blue, easel.ColourAt(Ahead));
    }

    static void Skins()
    {
        using var easel = new Easel();
        const int Smiley = 46;
        var icon = Marbles.Icon(null, 1, Smiley);
        icon.Transform.Position = Ahead;
        var yellow = easel.ColourAt(Ahead);
        Assert.True(Color.Rgb(yellow) is { R: > 0.8f, G: > 0.6f, B: < 0.3f });

        icon.Enabled = false;
        Easel.Place(Ahead, Marbles.Meshes[Smiley], Marbles.Material);
        Assert.Equal(yellow, easel.ColourAt(Ahead));

        Easel.Card(Ahead / 2, Blue);
        Assert.True(Color.Rgb(easel.ColourAt(Ahead)) is { R: > 0.3f and < 0.8f, B: > 0.3f });
    }

    // A checker of single red and blue pixels: each smaller size has to be there, and be the mean of the one before.
    static void Shrunk(int width, int height)
    {
        using var easel = new Easel();
        var checker = Texture.FromFunction(
            "checker",
            width,
            height,
            uv => ((int)(uv.X * width) + (int)(uv.Y * height)) % 2 == 0 ? Color.Rgb(Red) : Color.Rgb(Blue)
        );
        var card = Easel.Place(Ahead, Easel.Square, Materials.Unlit(Color.White, checker));
        card.Mesh!.UVs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        foreach (var distance in (ReadOnlySpan<float>)[15, 40])
        {
            card.Transform.Position = Ahead / 10 * distance;
            var mean = Color.Rgb(easel.ColourAt(card.Transform.Position));
            Assert.True(mean is { R: > 0.4f and < 0.6f, G: < 0.05f, B: > 0.4f and < 0.6f }, $"{mean} at {distance}");
        }
    }

    [Theory]
    [InlineData(2, 2, new byte[] { 10, 20, 30, 41 }, 25)]
    [InlineData(3, 1, new byte[] { 10, 20, 250 }, 15)]
    [InlineData(1, 3, new byte[] { 10, 21, 250 }, 16)]
    [InlineData(1, 1, new byte[] { 7 }, 7)]
    public void A_halved_picture_keeps_its_means_and_a_thin_edge(int width, int height, byte[] values, int mean)
    {
        var rgba = values.SelectMany(value => Enumerable.Repeat(value, 4)).ToArray();
        var halved = new byte[4];
        Mipmaps.Halve(rgba, width, height, halved);
        Assert.Equal(Enumerable.Repeat((byte)mean, 4), halved);
    }

    static void Buffers()
    {
        using var easel = new Easel();
        var card = Easel.Card(Ahead, Red);
        Assert.Equal(Red, easel.ColourAt(Ahead));

        card.Mesh!.Vertices = [.. card.Mesh.Vertices.Select(corner => corner + Vector3.UnitY * 2)];
        Assert.Equal(Black, easel.ColourAt(Ahead));
        Assert.Equal(Red, easel.ColourAt(Ahead + Vector3.UnitY * 2));

        var held = easel.Renderer.ResourceCount;
        card.Object.DestroyNow();
        for (var i = 0; i < 400; i++)
            easel.Renderer.Draw();
        Assert.True(easel.Renderer.ResourceCount < held);
    }
}
