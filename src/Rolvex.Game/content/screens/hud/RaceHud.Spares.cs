/*
 * Builds a set of extra buttons and meters under one hidden node, so that showing or hiding that
 * node governs the whole set. Spares makes a column of buttons and a column of meters and fills
 * them through the helpers below. The restart button and the coin counter are also stored in the
 * registry, so they can be reached while hidden.
 */
namespace Rolvex.Content;

// Controls and meters that are wired up and laid out, but that no level shows at present.
public static partial class RaceHud
{
    static void Spares(UIRect hud, AssetsManager assets, SceneController controller)
    {
        UIRect spares = hud.Node("Spares").Stretched().Hidden();
        LineLayout buttons = spares.Column(130).Pin(Anchor.Left, Margin, -180);
        assets.lBtn = buttons.RoundButton("Restart", Icons.Replay, Theme.Orange, controller.onRestartRaceButtonClick);
        buttons.RoundButton("Clairvoyance", Icons.Sparkle, Theme.Purple, controller.clairvoyance);
        SlowMotionButton(buttons);

        LineLayout meters = spares.Column(700, spacing: 40).Pin(Anchor.Bottom, 0, 460);
        LineLayout purse = meters.Row(80, spacing: 10);
        purse.Icon(Icons.Coin, 80);
        assets.profile_coins = purse.Counter(digits: 5, height: 70, leftAligned: true);
        PointsBar(meters);
        PrizeRoad(meters);
    }

    static void SlowMotionButton(Component parent)
    {
        Image dial = parent.Icon(Sprites.RoundButton(Theme.Paper), 130).Named("SlowMotion");
        Image sweep = dial.Icon(Sprites.Dot, 96).Named("fill").Tinted(Theme.Cyan);
        (sweep.FillMode, sweep.FillAmount) = (FillMode.Radial, 0);
        dial.Picture(Sprites.Rounded, 12, 50).Named("handle").Tinted(Theme.Ink).Rect.Pivot = new(0.5f, 0.1f);
        // ClockUI is added in the same expression because the tap needs the method of this very
        // instance.
        dial.Tappable(dial.Object.Add(new ClockUI()).timerButtonPressed);
    }

    static void PointsBar(Component parent)
    {
        const int Ticks = 10;
        LineLayout bar = parent.Row(26, spacing: 8);
        // Ten ticks of 56 with nine gaps of 8 come to 632, which fits the column of 700.
        for (int i = 0; i < Ticks; i++)
            bar.Picture(Sprites.Rounded, 56, 26).Tinted(PointsBarTick.point_empty).Object.Add(new PointsBarTick());
    }

    static void PrizeRoad(Component parent)
    {
        const int Segments = 4;
        const float Pitch = 140;
        UIRect road = parent.Node("PrizeRoad", Segments * Pitch, 80);
        List<ProgressSegmentUI> segments = [];
        for (int i = 0; i < Segments; i++)
        {
            UIRect segment = road.Node("Segment").Pin(Anchor.Left, i * Pitch);
            // A segment's origin is its left end, so the bar is moved by half its length and ends
            // where the next begins: segment 1 runs from 140 to 280.
            segment.Picture(Sprites.Rounded, Pitch, 20).Named("bar").At(Pitch / 2, 0).Tinted(ProgressSegmentUI.grey);
            Stop(segment);
            segments.Add(segment.Object.Add(new ProgressSegmentUI()));
        }
        // Each segment has a circle at its start only. The one added here closes the road at 560,
        // so four segments show five circles.
        road.Object.Add(new ProgressUI { segments = segments, last_circle = Stop(road).Pin(Anchor.Right) });

        static Image Stop(Component parent)
        {
            Image circle = parent.Icon(Sprites.Dot, 76).Named("circle").Tinted(ProgressSegmentUI.grey);
            circle.Counter(digits: 2, height: 48).Hidden();
            return circle;
        }
    }
}
