namespace Rolvex.Content;

/// <summary>The animations that widgets share.</summary>
public static class Motions
{
    /// <summary>The names of a popup's dimming and of its moving part.</summary>
    public const string Shade = "Shade",
        Moving = "Moving";

    const float InSeconds = 0.38f;
    const float OutSeconds = 0.2f;

    /// <summary>Asks for attention.</summary>
    public static AnimationClip Pulse { get; } =
        new AnimationClip("Pulse", 0.9f, loops: true).Scale("", (0, 1), (0.45f, 1.12f), (0.9f, 1));

    /// <summary>One bounce, for something that has just been won or counted.</summary>
    public static AnimationClip Bump { get; } =
        new AnimationClip("Bump", 0.35f).Scale("", (0, 1), (0.12f, 1.45f, Ease.Out), (0.35f, 1, Ease.Overshoot));

    /// <summary>A hand that keeps tapping.</summary>
    public static AnimationClip Tapping { get; } =
        new AnimationClip("Tapping", 0.9f, loops: true).Scale("", (0, 1.1f), (0.3f, 0.85f, Ease.In), (0.9f, 1.1f));

    public static AnimationClip Sway { get; } =
        new AnimationClip("Sway", 2.4f, loops: true).Drive(
            "",
            (part, time) => part.LocalEulerAngles = new(0, 0, 6 * MathF.Sin(time / 2.4f * MathF.Tau))
        );

    public static AnimationClip Appear { get; } =
        new AnimationClip("Appear", 0.3f).Scale("", (0, 0.2f), (0.3f, 1, Ease.Overshoot));

    public static AnimationClip Spin { get; } =
        new AnimationClip("Spin", 12, loops: true).Turn(
            "",
            (0, Vector3.Zero),
            (12, new Vector3(0, 0, -360), Ease.Linear)
        );

    /// <summary>The children hop one after the other.</summary>
    public static AnimationClip Hops { get; } =
        new AnimationClip("Hops", 1, loops: true).Drive(
            "",
            (row, time) =>
            {
                for (int i = 0; i < row.ChildCount; i++)
                {
                    UIRect dot = row.GetChild(i).Frame();
                    float hop = Math.Max(0, MathF.Sin((time - i * 0.15f) * MathF.Tau));
                    dot.AnchoredPosition = dot.AnchoredPosition with { Y = (hop - 0.4f) * dot.Size.Y * 0.8f };
                }
            }
        );

    /// <summary>
    /// A popup's states, its shade as opaque as <paramref name="dimness"/> once in. It rests in the first, so that one
    /// opened without a request slides in too.
    /// </summary>
    public static List<AnimationClip> Slides(PopupSlide slide, float dimness) =>
        [
            new AnimationClip(BasePopup.SlideIn, InSeconds)
                .Number<Image>(Shade, (shade, share) => Dim(shade, share * dimness), (0, 0), (InSeconds / 2, 1))
                .Number<UIRect>(
                    Moving,
                    (part, away) => Pose(part, slide, away, leaving: false),
                    (0, 1),
                    (InSeconds, 0, Ease.Overshoot)
                ),
            new AnimationClip(BasePopup.SlideOut, OutSeconds)
                .Number<Image>(Shade, (shade, share) => Dim(shade, share * dimness), (0, 1), (OutSeconds, 0))
                .Number<UIRect>(
                    Moving,
                    (part, away) => Pose(part, slide, away, leaving: true),
                    (0, 0),
                    (OutSeconds, 1, Ease.In)
                ),
        ];

    static void Dim(Image shade, float amount) => shade.Color = shade.Color.WithAlpha(amount);

    static void Pose(UIRect part, PopupSlide slide, float away, bool leaving)
    {
        const float Travel = 1500;
        Vector2 direction = slide switch
        {
            PopupSlide.Rise => -Vector2.UnitY,
            PopupSlide.Drop => Vector2.UnitY,
            PopupSlide.Sweep => leaving ? -Vector2.UnitX : Vector2.UnitX,
            _ => Vector2.Zero,
        };
        // The overshoot of so long a way would throw a tall window off the screen.
        part.AnchoredPosition = direction * Travel * (away < 0 ? away / 3 : away);
        part.LocalScale = new(slide == PopupSlide.Pop ? Math.Max(0.01f, 1 - away) : 1);
        part.Require<UIGroup>().Alpha = slide == PopupSlide.Fade ? Maths.Clamp01(1 - away) : 1;
    }
}
