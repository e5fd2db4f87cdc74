/*
 * Lays out the race time, place and bonus time as hidden pieces of the HUD. RaceClock builds the
 * counters first and then passes them to a TimeManager on the HUD's own object, which holds the
 * references from then on. MiniClock builds a free-standing template that Build stores on the game
 * controller.
 */
namespace Rolvex.Content;

// The race time, the player's position and the bonus time.
public static partial class RaceHud
{
    static void RaceClock(UIRect hud, AssetsManager assets)
    {
        // The clock shows and hides only the counters, so their plate and signs are their children.
        ScorePanel seconds = hud.Counter(digits: 3, height: 74)
            .Named("Seconds")
            .Pin(Anchor.Top, -34, SecondRow)
            .Hidden();
        // The offset of 34 undoes the counter's own -34, so the glass is centred on the screen
        // beneath both counters; move one and the other must follow. As first sibling it is drawn
        // behind the counter's other children.
        seconds.Picture(Sprites.Glass, 330, 92).At(34, 0).Transform.SiblingIndex = 0;
        seconds.Icon(Icons.Clock, 104).At(-116, 6);
        ScorePanel hundredths = hud.Counter(digits: 2, height: 56, zeros: true)
            .Named("Hundredths")
            .Pin(Anchor.Top, 84, SecondRow - 6)
            .Hidden();
        hundredths.Label(".", 56, 40).Pin(Anchor.Left, -12, 1);

        // Wide enough for the place and, inside its right end, the skull of the last.
        Image plate = hud.Picture(Sprites.Glass, 250, 92)
            .Named("Position")
            .Pin(Anchor.TopLeft, 160, SecondRow)
            .Hidden();
        Text position = plate.Label("", 68, 150).At(-40, 0);
        // The skull's middle is 125 - 52 = 73 right of the plate's, so its left edge at 33 just
        // meets the text box, which ends at 35.
        assets.skullIcon = plate.Icon(Icons.Skull, 80).Pin(Anchor.Right, -52).Playing(Motions.Pulse).Hidden().Object;

        ScorePanel bonus = hud.Counter(digits: 3, height: 70)
            .Named("BonusSeconds")
            .Pin(Anchor.TopRight, -170, SecondRow)
            .Hidden();
        hud.Object.Add(
            new TimeManager
            {
                race_seconds = seconds,
                race_centiseconds = hundredths,
                race_position = position,
                clair_seconds = bonus,
                clair_centiseconds = hud.Counter(digits: 2, height: 52, zeros: true)
                    .Named("BonusHundredths")
                    .Pin(Anchor.TopRight, -70, SecondRow - 6)
                    .Hidden(),
                clair_seconds_minus = bonus.Icon(Icons.Minus, 48).Pin(Anchor.Left, -26).Transform,
            }
        );
    }

    static SceneObject MiniClock()
    {
        SceneObject template = UIRect.Template("MiniClock").Sized(90, 90).Object;
        template.Add(new Image { Sprite = Icons.Clock });
        template.Add(new MiniclockUI());
        return template;
    }
}
