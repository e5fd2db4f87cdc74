/*
 * Turns a power-up into a clip that draws a four-second looping scene. Of looks up the power's
 * script, which places pipes, props and marbles on a new Film and gives them timed keys; then the
 * button may be added and Roll starts the loop. The scripts share no state except the sprites
 * painted once below. Collisions are not computed: marbles seem to meet only because separate
 * actors have matching times and places, so a change to one key usually means changing its
 * partners.
 */
using static Rolvex.Content.Film;
using static Rolvex.Content.Shape;

namespace Rolvex.Content;

/// <summary>
/// For each power-up, a film that shows it at work. A pair of numbers is a time in seconds and the value at that time.
/// </summary>
static class PowerUpFilms
{
    /// <summary>A scale too small to see.</summary>
    const float Gone = 0.001f;

    // An actor that starts or ends in view fades in and out at these times, which hides the loop's seam.
    const float FadeIn = 0.05f;
    /// <summary>
    /// Shows fades in over the 0.05 s before its start and out over the 0.15 s after its end. With
    /// these two times an actor is invisible at 0 and again from 3.95, just inside the loop of 4.
    /// </summary>
    const float FadeOut = Seconds - 0.2f;

    /// <summary>
    /// A power without an entry here makes the lookup in Of throw when its scene is built, not when
    /// Of is called.
    /// </summary>
    static readonly Dictionary<PowerupType, Action<Film>> Scripts = new()
    {
        [PowerupType.SPEED] = Speed,
        [PowerupType.JUMP] = Jump,
        [PowerupType.SHRINK] = Shrink,
        [PowerupType.GHOST] = Ghost,
        [PowerupType.BRAKE] = Brake,
        [PowerupType.DECOY] = Decoy,
        [PowerupType.BRICK_WALL] = Wall,
        [PowerupType.RAM] = Ram,
        [PowerupType.BOMB] = Bomb,
        [PowerupType.SHOCKWAVE] = Shockwave,
        [PowerupType.EMP] = Emp,
        [PowerupType.SHIELD] = Shield,
    };

    static readonly Sprite Streaks = Painter.Square(p =>
        p.Fill(
            Polygon(0, 50, 92, 36, 92, 64) + Polygon(30, 34, 96, 31, 96, 40) + Polygon(24, 67, 96, 60, 96, 69),
            Color.White
        )
    );

    static readonly Sprite Bubble = Painter.Square(
        p => p.Shine(Circle(50, 50, 46), 0.3f).Shine(Circle(50, 50, 46).Edge(4), 1).Shine(Arc(50, 50, 37, -60, -20, 4)),
        pixels: 256
    );

    static readonly Sprite Bang = Painter.Square(
        p => p.Solid(Star(50, 50, 45, 27, 9), Theme.Orange, 2).Fill(Star(50, 50, 29, 17, 9), Theme.Gold.Lighter(0.4f)),
        pixels: 256
    );

    /// <summary>
    /// The slanting lines are cut to the box with &amp;, so the red stripes end at the pillar's
    /// edge.
    /// </summary>
    static readonly Sprite Pillar = Painter.Square(p =>
        p.Solid(Box(50, 52, 26, 88, 9), Theme.Paper, 3)
            .Fill(
                Box(50, 52, 26, 88, 9)
                    & (Line(12, 30, 34, 70, 18) + Line(12, 30, 60, 70, 44) + Line(12, 30, 86, 70, 70)),
                Theme.Red
            )
    );

    /// <summary>
    /// Later shapes cover earlier ones: body, rim, hollow, then the dark hole.
    /// </summary>
    static readonly Sprite Funnel = Painter.Square(
        p =>
        {
            p.Solid(Polygon(5, 40, 95, 40, 58, 62, 58, 99, 42, 99, 42, 62), Theme.Purple, 1);
            p.Solid(Ellipse(50, 38, 47, 12), Theme.Purple.Lighter(0.35f), 1);
            p.Fill(Ellipse(50, 38.5f, 43, 9.5f), Theme.Shade(Theme.Purple)).Fill(Ellipse(50, 41, 9, 3.5f), Theme.Ink);
        },
        pixels: 512
    );

    /// <summary>
    /// The scene is built inside the callback, so each run gets a Film of its own. Roll comes last,
    /// when all the actors are in place.
    /// </summary>
    public static VideoClip Of(PowerupType power, bool showsButton = true) =>
        new(
            power.ToString(),
            screen =>
            {
                var film = new Film(screen);
                Scripts[power](film);
                if (showsButton)
                    film.Button(power);
                film.Roll();
            }
        );

    static void Speed(Film film)
    {
        const float FarLane = 110,
            NearLane = -40;
        film.Pipe(Theme.Purple, height: FarLane);
        film.Pipe(Theme.Green, height: NearLane);
        film.Rival().Runs((0, -330), (Seconds, 170)).Rises((0, FarLane)).Shows(FadeIn, FadeOut);
        film.Rival().Runs((0, -230), (Seconds, 270)).Rises((0, FarLane)).Shows(FadeIn, FadeOut);
        // The hero covers 130 in the first second and then 1040 in two, four times as fast, while
        // the rivals keep to 125 a second.
        Actor hero = film.Hero().Runs((0, -450), (Fire, -320), (Fire + 2, Wings + 200)).Rises((0, NearLane));
        Trail(hero, Theme.Orange, until: Seconds);
    }

    static void Jump(Film film)
    {
        film.Pipe(Theme.Orange);
        film.Prop(Pillar, 110, 110, 52);
        // The rivals stop short of the pillar and bounce back a little. They end at 30 and -62,
        // which is 92 apart and so clear of each other, as a marble is 80 across.
        film.Rival().Runs((0, -280), (1.3f, 50), (1.6f, 30)).Shows(FadeIn, FadeOut);
        film.Rival().Runs((0, -380), (1.5f, -54), (1.8f, -62)).Shows(FadeIn, FadeOut);
        film.Prop(Sprites.Glow, 260, -230, 10).Bursts(Fire);
        // Take-off and landing are at 1 and 2.3 in both Runs and Flies; keep them equal, or the
        // jump drifts away from the glow at -230.
        film.Hero().Runs((0, -480), (Fire, -230), (2.3f, 250), (3.2f, Wings)).Flies(Fire, 2.3f, 180);
    }

    static void Shrink(Film film)
    {
        const float Upper = 100,
            Lower = -50;
        film.Pipe(Theme.Green, from: -90, height: Lower);
        // The gap in the upper pipe is 48 wide. A marble of 80 rolls over it, but at a scale of
        // 0.42 the hero is about 34 across and drops through at 1.9.
        film.Pipe(Theme.Pink, to: -24, height: Upper);
        film.Pipe(Theme.Pink, from: 24, height: Upper);
        film.Rival().Runs((0, -300), (Seconds, Wings)).Rises((0, Upper)).Shows(FadeIn);
        film.Hero()
            .Runs((0, -460), (1.9f, 0), (2.25f, 10), (3.2f, Wings))
            .Rises((1.9f, Upper), (2.25f, Lower, Ease.In))
            .Grows((Fire, 1), (Fire + 0.3f, 0.42f, Ease.Overshoot));
    }

    static void Ghost(Film film)
    {
        film.Pipe(Theme.Cyan);
        film.Prop(Pillar, 150, 60, 70);
        film.Prop(Pillar, 150, 190, 70);
        film.Rival().Runs((0, -280), (Fire, -6), (Fire + 0.3f, -24)).Shows(FadeIn, FadeOut);
        // One steady run through both pillars: the hero reaches the first, at x = 60, at about
        // 1.94, well after the fade to 0.7 has ended at 1.2.
        Actor hero = film.Hero().Runs((0, -480), (3.6f, Wings)).Fades((Fire, 1), (Fire + 0.2f, 0.7f));
        hero.Wears(Icons.Of(PowerupType.GHOST), 130, y: 54).Grows((Fire, Gone), (Fire + 0.25f, 1, Ease.Overshoot));
    }

    static void Brake(Film film)
    {
        film.Prop(Funnel, 700, 0, -10);
        // Two laps of 2 s fill the film and end where they began, so this rival needs no fading.
        film.Rival()
            .Moves((0, 250), (1, -250), (2, 250), (3, -250), (4, 250))
            .Rises([.. Enumerable.Range(0, 9).Select(Circling)]);
        // The hero swings round the funnel until the brake bites, then slides to the middle at 2
        // and sinks into the hole by 2.4, shrinking as it goes.
        Actor hero = film.Hero()
            .Moves((0, -250), (Fire, 230), (2, 0))
            .Rises((0, 50), (0.5f, 10), (Fire, 50), (2, 44), (2.4f, 30, Ease.In))
            .Grows((2, 1), (2.4f, Gone, Ease.In), (Seconds - 0.3f, Gone))
            .Shows(FadeIn, 2.4f);
        hero.Wears(Bubble, 130, y: 48, colour: Theme.Red).Shows(Fire, 1.9f);
        film.Prop(Icons.Star, 130, 0, 130).Grows((2.4f, Gone), (2.7f, 1, Ease.Overshoot)).Shows(2.4f, 3.6f);

        // Gives the height at every half second: quarters 0 to 4 are 50, 92, 50, 8 and 50. The
        // rival is thus high while it moves left and low while it moves right, which makes an
        // ellipse.
        static Keyframe Circling(int quarter) =>
            (quarter / 2f, 50 + 42 * MathF.Sin(quarter * MathF.PI / 2), quarter % 2 == 0 ? Ease.In : Ease.Out);
    }

    static void Decoy(Film film)
    {
        film.Pipe(Theme.Purple);
        // The decoy appears at x = 0 because the hero, moving 260 a second from -260, is just
        // there at time 1. It waits until the first chaser arrives at 1.6, then is pushed along.
        film.Marble(MarbleSkins.Decoy).Runs((1.6f, 0), (Seconds, 150)).Shows(Fire, FadeOut);
        film.Prop(Sprites.Glow, 300, 0, Radius).Bursts(Fire);
        Chasers(film, blockedAt: -86, creep: 140);
        film.Hero().Runs((0, -260), (3, Wings)).Shows(FadeIn);
    }

    static void Wall(Film film)
    {
        film.Pipe(Theme.Green);
        // By time 1 the hero is at about 57, so the wall at -70 rises behind it. It shrinks away
        // before the loop ends instead of fading.
        film.Prop(Icons.Of(PowerupType.BRICK_WALL), 180, -70, 66)
            .Grows((Fire, Gone), (Fire + 0.25f, 1, Ease.Overshoot), (Seconds - 0.3f, 1), (Seconds, Gone));
        Chasers(film, blockedAt: -186, creep: -14);
        film.Hero().Runs((0, -200), (2.8f, Wings)).Shows(FadeIn);
    }

    static void Ram(Film film)
    {
        // The first rival is struck at this time and the second 0.15 later. At both moments the
        // hero is about 67 behind the one it hits, so these keys belong together.
        const float Hit = Fire + 0.25f;
        film.Pipe(Theme.Cyan);
        film.Rival().Runs((0, -220), (Hit, 0), (2.8f, -200)).Flies(Hit, 2.8f, 200).Shows(FadeIn, Seconds - 0.6f);
        film.Rival()
            .Runs((0, -120), (Hit + 0.15f, 110), (3, -40))
            .Flies(Hit + 0.15f, 3, 170)
            .Shows(FadeIn, Seconds - 0.6f);
        Trail(film.Hero().Runs((0, -460), (Fire, -250), (Hit + 0.2f, 80), (3, Wings + 60)), Theme.Pink, Hit + 0.5f);
        film.Prop(Bang, 220, -30, 50).Bursts(Hit);
    }

    static void Bomb(Film film)
    {
        const float Blast = 2.2f;
        film.Pipe(Theme.Pink);
        film.Rival().Runs((0, -120), (Blast, 120), (Seconds, -60)).Rises(Thrown(Blast)).Shows(FadeIn);
        film.Rival().Runs((0, -20), (Blast, 220), (Seconds, 460)).Rises(Thrown(Blast)).Shows(FadeIn);
        // The bomb begins to fade 0.1 before the blast, so it has nearly vanished when the bang
        // covers it.
        film.Prop(Icons.Of(PowerupType.BOMB), 116, 0, 52).Runs((Fire, -280), (Blast, 50)).Shows(Fire, Blast - 0.1f);
        film.Hero().Runs((0, -480), (Blast, -230), (Seconds, Wings));
        film.Prop(Bang, 420, 90, 60).Bursts(Blast, 0.7f);
    }

    static void Shockwave(Film film)
    {
        film.Pipe(Theme.Orange);
        film.Rival().Runs((0, -400), (Fire, -180), (3, -Wings)).Rises(Thrown(Fire)).Shows(FadeIn);
        film.Rival().Runs((0, -160), (Fire, 60), (3, 240)).Rises(Thrown(Fire)).Shows(FadeIn);
        film.Rival().Runs((0, -60), (Fire, 160), (3, Wings)).Rises(Thrown(Fire)).Shows(FadeIn);
        film.Hero().Runs((0, -280), (3.6f, Wings)).Shows(FadeIn);
        // The rings are centred on -58, where the hero is at time 1: -280 plus 800 / 3.6. Change
        // its run and they must move too.
        film.Prop(Bubble, 760, -58, Radius).Bursts(Fire, 0.8f);
        film.Prop(Bubble, 520, -58, Radius, Theme.Cyan).Bursts(Fire + 0.12f, 0.8f);
    }

    static void Emp(Film film)
    {
        film.Pipe(Theme.Gold);
        // For the first rival, x goes from -520 to -40 by 1.6 and to 240 by 4, so its speed falls
        // from 300 to about 117 a second. The wave below is full size at 1.6, and the streaks stop
        // then.
        foreach (float start in (float[])[-Wings, -Wings - 130])
        {
            Actor rival = film.Rival().Runs((0, start), (1.6f, start + 480), (Seconds, start + 760));
            Trail(rival.Shows(0, FadeOut), Theme.Orange, until: 1.6f, from: 0);
            rival
                .Wears(Icons.Of(PowerupType.EMP), 80, y: 135)
                .Shows(1.6f)
                .Turns((1.6f, -30), (2.4f, 15), (3.2f, -15), (4, 15));
        }
        film.Hero().Runs((0, -260), (2.6f, Wings)).Shows(FadeIn);
        film.Prop(Bubble, 480, -20, Radius, Theme.ColourOf(PowerupType.EMP))
            .Grows((Fire, Gone), (1.6f, 1, Ease.Out), (2.6f, 1), (3.1f, Gone, Ease.In));
    }

    static void Shield(Film film)
    {
        const float Blast = 2;
        film.Pipe(Theme.Green);
        film.Prop(Icons.Of(PowerupType.BOMB), 116, 90, 52).Shows(FadeIn, Blast - 0.1f);
        film.Rival().Runs((0, -Wings - 60), (Blast, -130), (Seconds, -400)).Rises(Thrown(Blast));
        film.Prop(Bang, 420, 70, 60).Bursts(Blast, 0.7f);
        // A single steady stretch, so the blast at 2 does not slow the hero, while the rival
        // behind it is thrown back.
        Actor hero = film.Hero().Runs((0, -460), (Seconds, Wings - 30));
        hero.Wears(Bubble, 160, y: 48, colour: Theme.Blue).Grows((Fire, Gone), (Fire + 0.3f, 1, Ease.Overshoot));
    }

    /// <summary>
    /// Gives heights that start at the track and reach 400 after 1.5 s. The sideways part of the
    /// throw comes from the Runs of the same actor, which needs a key at the same time.
    /// </summary>
    static Keyframe[] Thrown(float time) => [(time, 0), (time + 1.5f, 400, Ease.Out)];

    /// <summary>
    /// The streaks are centred at the marble's height and 110 to its left, as it runs to the right.
    /// Sibling index 0 draws them behind it.
    /// </summary>
    static void Trail(Actor marble, Color colour, float until, float from = Fire) =>
        marble.Wears(Streaks, 230, x: -110, y: Radius + 8, colour).Shows(from, until).Body.SiblingIndex = 0;

    /// <summary>Two rivals who run into something.</summary>
    static void Chasers(Film film, float blockedAt, float creep)
    {
        for (int place = 0; place < 2; place++)
        {
            // The second rival keeps 88 behind, a marble's width plus 8, and stops 0.15 s later.
            // With blockedAt at -86 they stop at -86 and -174; creep then moves both, backwards if
            // negative.
            float behind = place * (2 * Radius + 8),
                stopped = 1.6f + 0.15f * place;
            film.Rival()
                .Runs((0, -Wings - behind), (stopped, blockedAt - behind), (Seconds, blockedAt - behind + creep))
                .Shows(0, FadeOut);
        }
        // The bang is at the leading marble's front edge, one radius ahead of its centre, as it
        // stops at 1.6.
        film.Prop(Bang, 130, blockedAt + Radius, 60).Bursts(1.6f, 0.4f);
    }
}
