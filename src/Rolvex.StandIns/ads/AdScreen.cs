/*
 * Runs one showing from its first picture to its result. Open builds the canvas and keeps the
 * parts that change in the component; OnUpdate then counts the time and has Pose redraw them. Both
 * ways out, the time running up and the close button, meet in End, which passes on whether the
 * showing was watched through.
 */
using Rolvex.Content;

namespace Rolvex.StandIns;

/// <summary>What plays in place of an advertisement: a marble cradle and a countdown. It advertises nothing.</summary>
public sealed class AdScreen : Component
{
    public const float VideoSeconds = 5;
    public const float InterstitialSeconds = 3;

    const float MarbleSize = 124;
    const float StringLength = 330;
    const float SwingDegrees = 23;
    const float SwingSeconds = 1.25f;

    static readonly int[] Skins = [1, 2, 3, 4, 5];

    Action<bool>? ended;
    float length;
    float elapsed;
    Text countdown = null!;
    Image progress = null!;
    UIRect[] pendulums = [];

    /// <param name="ended">Told whether it was watched to its end.</param>
    internal static void Open(bool rewarded, Action? tapped, Action<bool> ended)
    {
        Canvas canvas = Overlay.Open(nameof(AdScreen)).Covered(Theme.Ink);
        var screen = new AdScreen { ended = ended, length = rewarded ? VideoSeconds : InterstitialSeconds };

        canvas.Icon(Sprites.Rays, 2300).At(0, 120).Tinted(Theme.Navy.WithAlpha(0.55f)).Playing(Motions.Spin);
        canvas.Label(rewarded ? "STAND-IN VIDEO" : "STAND-IN BREAK", 104, 980).At(0, 660);
        canvas.Label("This is where an advertisement would play.", 46, 980).At(0, 545).Tinted(Theme.Cyan.Lighter(0.5f));
        screen.pendulums = Cradle(canvas.Panel(Theme.Blue, 1000, 700).At(0, 100), tapped);

        screen.countdown = canvas.Icon(Sprites.RoundButton(Theme.Orange), 210).At(0, -420).Label("", 130, 180).At(0, 8);
        canvas.Panel(Theme.Navy, 840, 130).At(0, -620).Bar(Theme.Green, 760, 56, out screen.progress).At(0, 6);
        if (rewarded)
            canvas.Label("Watch to the end for your reward", 52, 980).At(0, -760);
        canvas
            .RoundButton("CloseAd", Icons.Cross, Theme.Red, () => screen.End(watched: false), 120)
            .Pin(Anchor.TopRight, -100, -100);
        // Added last, because Pose needs the pendulums, the countdown and the bar. Calling it here
        // fills them in before the first update.
        canvas.Object.Add(screen).Pose();
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the showing running while the game's own time is stopped.
        elapsed += Time.UnscaledDelta;
        if (elapsed >= length)
            End(watched: true);
        else
            Pose();
    }

    static UIRect[] Cradle(Image stage, Action? tapped)
    {
        const float BeamY = 220;
        stage.Picture(null).Named("Picture").Stretched().Tinted(Color.White.WithAlpha(0)).Tappable(tapped);
        stage.Picture(Sprites.Glow, 1000, 130).At(0, -235).Tinted(Theme.Ink.WithAlpha(0.45f));
        var pendulums = new UIRect[Skins.Length];
        for (int i = 0; i < Skins.Length; i++)
        {
            // The five offsets are -260, -130, 0, 130 and 260. Each node sits at the beam with its
            // marble 330 below, so turning the node swings the marble about the beam.
            pendulums[i] = stage.Node("Pendulum").At((i - Skins.Length / 2) * (MarbleSize + 6), BeamY);
            pendulums[i].Picture(null, 8, StringLength).At(0, -StringLength / 2).Tinted(Theme.Paper);
            pendulums[i].Marble(MarbleSize, out _, Skins[i]).At(0, -StringLength);
        }
        stage.Picture(Sprites.Bar(Theme.Gold), 720, 60).At(0, BeamY);
        return pendulums;
    }

    void Pose()
    {
        // Each end takes one half of the wave: at 0.3125 seconds swing is 23 and only the last
        // marble is out, at 0.9375 it is -23 and only the first.
        float swing = MathF.Sin(elapsed / SwingSeconds * MathF.Tau) * SwingDegrees;
        pendulums[0].Turned(Math.Min(0, swing));
        pendulums[^1].Turned(Math.Max(0, swing));
        // Rounded up, so 4.2 seconds into a video it shows 1, and 0 does not appear before the
        // end.
        countdown.Value = $"{(int)MathF.Ceiling(length - elapsed)}";
        progress.FillAmount = elapsed / length;
    }

    void End(bool watched)
    {
        Action<bool>? report = ended;
        // Cleared before the report, so that a second End finds null and tells nobody.
        ended = null;
        Object.Destroy();
        report?.Invoke(watched);
    }
}
