namespace Rolvex.Content;

/// <summary>
/// Something that moves in a <see cref="Film"/>. Times are seconds; heights count from the main track.
/// </summary>
sealed class Actor
{
    readonly AnimationClip clip;
    readonly UIGroup group;

    public Actor(UIRect body, AnimationClip clip)
    {
        (Body, this.clip) = (body, clip);
        group = body.Object.Add(new UIGroup());
    }

    public UIRect Body { get; }

    /// <summary>From one place along the track to the next, each stretch at a steady speed.</summary>
    public Actor Runs(params (float Time, float X)[] places) =>
        Moves([.. places.Select(place => (Keyframe)(place.Time, place.X, Ease.Linear))]);

    public Actor Moves(params Keyframe[] xs) =>
        Animate(xs, x => Body.AnchoredPosition = Body.AnchoredPosition with { X = x });

    public Actor Rises(params Keyframe[] heights) =>
        Animate(heights, y => Body.AnchoredPosition = Body.AnchoredPosition with { Y = y });

    public Actor Flies(float takeOff, float landing, float height) =>
        Rises((takeOff, 0), ((takeOff + landing) / 2, height, Ease.Out), (landing, 0, Ease.In));

    public Actor Grows(params Keyframe[] scales) => Animate(scales, scale => Body.LocalScale = new(scale));

    public Actor Fades(params Keyframe[] opacities) => Animate(opacities, opacity => group.Alpha = opacity);

    public Actor Turns(params Keyframe[] degrees) => Animate(degrees, angle => Body.Turned(angle));

    /// <summary>Is only there between two times.</summary>
    public Actor Shows(float from, float until = Film.Seconds + 1) =>
        Fades((from - 0.05f, 0), (from, 1), (until, 1), (until + 0.15f, 0));

    /// <summary>Swells and fades away, like a blast.</summary>
    public Actor Bursts(float time, float seconds = 0.5f) =>
        Grows((time, 0.1f), (time + seconds, 1, Ease.Out))
            .Fades((time - 0.02f, 0), (time, 1), (time + seconds, 0, Ease.In));

    /// <summary>Adds a picture that goes along with this actor.</summary>
    public Actor Wears(Sprite sprite, float size, float x = 0, float y = Film.Radius, Color? colour = null) =>
        new(Body.Icon(sprite, size).At(x, y).Tinted(colour ?? Color.White).Rect, clip);

    Actor Animate(Keyframe[] keys, Action<float> apply)
    {
        clip.Drive("", (_, time) => apply(Keyframe.Sample(keys, time).X));
        return this;
    }
}
