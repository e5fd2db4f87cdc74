namespace Rolvex.Content;

// Adjusting a widget that has just been made. Each call gives the widget back, so that they chain.
public static partial class Kit
{
    /// <summary>
    /// The width of a band that reaches both edges of any window up to four times as wide as it is tall, since the
    /// canvas itself is only as wide as an upright picture.
    /// </summary>
    public const float AcrossAnyWindow = 4 * Canvas.WorldHeight;

    public static UIRect Frame(this Component widget) => (UIRect)widget.Transform;

    /// <summary>Puts the widget's middle this far right of and above its parent's.</summary>
    public static T At<T>(this T widget, float x, float y)
        where T : Component => widget.Pin(Anchor.Middle, x, y);

    /// <summary>Puts the widget's middle this far right of and above an <see cref="Anchor"/> of its parent.</summary>
    public static T Pin<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        UIRect rect = widget.Frame();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new(x, y);
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Component
    {
        widget.Frame().Size = new(width, height);
        return widget;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretched<T>(this T widget, Edges margin = default)
        where T : Component
    {
        widget.Frame().Stretch(margin);
        return widget;
    }

    /// <summary>Anticlockwise.</summary>
    public static T Turned<T>(this T widget, float degrees)
        where T : Component
    {
        widget.Transform.LocalEulerAngles = new(0, 0, degrees);
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : Component
    {
        widget.Object.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Object.Active = false;
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color colour)
        where T : Graphic
    {
        graphic.Color = colour;
        return graphic;
    }

    public static Text Aligned(this Text text, TextAlignment alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    /// <summary>Plays a clip on the widget whenever it is shown, at its own pace also in slow motion.</summary>
    public static T Playing<T>(this T widget, AnimationClip clip)
        where T : Component
    {
        widget.Object.Add(new Animator { States = [clip], Unscaled = true });
        return widget;
    }
}
