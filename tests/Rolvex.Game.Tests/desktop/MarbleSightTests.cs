using Rolvex.Desktop;
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>The player's own marble, shrunk, as the real renderer draws it under its tag, its ring and its aura.</summary>
[Collection(DisplayFactAttribute.Collection)]
public class MarbleSightTests
{
    // A disc five pixels across.
    const int LeastVisiblePixels = 19;

    // From the marble's drawn top to the foot of its tag's picture, in pixels; the point sits a little above the foot.
    const float FarthestTag = 12;
    const float DeepestTag = -6;

    // Around the marble's centre, what it changes on screen; the shrink's aura lies further out.
    const float LookRadius = 16;
    const int Changed = 40;

    static readonly (int Width, int Height)[] Windows = [(540, 960), (300, 500), (1600, 900)];

    [DisplayFact]
    public void A_shrunk_marble_shows_at_every_zoom_and_window_and_its_tag_stands_on_it() =>
        GameLoadContext.Run(Shrunk);

    static void Shrunk()
    {
        using var window = new Window();
        using var game = new WindowlessGame();
        var rig = new RaceRig(game);
        rig.SetUpOrThrow(RacePlan.Typed("26.26.26", marbles: 2) with { Powerups = false });
        game.Host.RunSeconds(1);
        rig.Start();
        rig.RunSeconds(2);
        rig.Player.setSize(Ball.ShrunkSize, timer: 30, force: false);
        using var renderer = new FrameRenderer { Multisamples = true };

        List<string> faults = [];
        foreach (
            var (notches, distance) in new[] { (-40f, CameraController.MAX_ZOOM), (40f, CameraController.MIN_ZOOM) }
        )
        {
            game.Host.TurnWheel(Screen.Size / 2, notches);
            rig.RunSeconds(0.5f);
            Assert.Equal(distance, ((CameraController)rig.Race.cameraFollow).distanceFromBall);
            foreach (var (width, height) in Windows)
            {
                game.Host.Runtime.ScreenSize = (width, height);
                // Another marble in front would hide it whatever the markers do.
                Assert.True(rig.RunUntil(() => rig.Race.balls.All(ball => ball == rig.Player || Apart(ball))));
                var (shown, top) = Drawn(renderer, rig.Player);
                var foot = YouSign().Y;
                var where = $"{width}x{height} at {distance}";
                if (shown < LeastVisiblePixels)
                    faults.Add($"{where}: {shown} pixels of the marble show");
                if (foot - top is var gap && (gap > FarthestTag || gap < DeepestTag))
                    faults.Add($"{where}: the tag stands {gap:F1} pixels above the marble");
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
        Assert.Empty(game.Host.Errors);
    }

    static bool Apart(Ball ball) => Vector3.Distance(ball.Position, RaceState.instance.selectedBall!.Position) > 1;

    static Rect YouSign() =>
        AssetsManager.instance.canvas.Transform.Find("Bubbles/YouBubble")!.GetInChildren<Image>()!.Rect.ScreenArea;

    // How many pixels the marble changes near its centre, and the highest of them in the column through it.
    static (int Shown, float Top) Drawn(FrameRenderer renderer, Ball marble)
    {
        var centre = AssetsManager.instance.mainCamera.WorldToScreenPoint(marble.Position).XY();
        // The marble alone is left out of the second picture: it stays what is kept in sight, as do its effects.
        var camera = AssetsManager.instance.mainCamera;
        var drawn = marble.getMeshRenderer().Object;
        var (layer, mask) = (drawn.Layer, camera.CullingMask);
        drawn.Layer = Layers.Named("Looked at");
        var with = renderer.Draw().ReadPixels();
        camera.CullingMask &= ~Layers.Mask("Looked at");
        var without = renderer.Draw().ReadPixels();
        (drawn.Layer, camera.CullingMask) = (layer, mask);

        var (shown, top) = (0, centre.Y);
        for (var y = (int)(centre.Y - LookRadius); y <= centre.Y + LookRadius; y++)
        for (var x = (int)(centre.X - LookRadius); x <= centre.X + LookRadius; x++)
        {
            if (x < 0 || y < 0 || x >= Screen.Width || y >= Screen.Height)
                continue;
            if (Vector2.Distance(new(x, y), centre) > LookRadius || !Differs(with, without, (y * Screen.Width + x) * 4))
                continue;
            shown++;
            if (Math.Abs(x - centre.X) <= 2)
                top = Math.Max(top, y + 1);
        }
        return (shown, top);
    }

    static bool Differs(byte[] a, byte[] b, int at) =>
        Math.Abs(a[at] - b[at]) + Math.Abs(a[at + 1] - b[at + 1]) + Math.Abs(a[at + 2] - b[at + 2]) > Changed;
}
