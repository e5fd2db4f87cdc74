namespace Rolvex.Engine;

/// <summary>
/// Scrolls taller content up and down by drag and wheel. A clipping <see cref="UIGroup"/> hides the rest.
/// </summary>
public sealed class ScrollView : UIComponent, IDragHandler
{
    const float SpeedKept = 0.95f;
    const float WheelStep = 200;
    const float EdgeResistance = 0.35f;
    const float EdgeReturn = 0.2f;
    const float AtRest = 0.1f;

    /// <summary>A child whose anchors and pivot are at the top.</summary>
    public UIRect Content = null!;

    float speed;
    float wheelLeft;
    bool held;

    /// <summary>Y is 1 at the top of the content and 0 at its bottom.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(0, Range > 0 ? 1 - Offset / Range : 1);
        set
        {
            Content.Get<LayoutGroup>()?.Arrange();
            Offset = (1 - value.Y) * Range;
            speed = wheelLeft = 0;
        }
    }

    float Range => Math.Max(0, Content.Size.Y - Rect.Size.Y);

    float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public void OnGrab()
    {
        held = true;
        speed = wheelLeft = 0;
    }

    public void OnDrag(Vector2 pixels)
    {
        float step = (Rect.ScreenToLocal(pixels) - Rect.ScreenToLocal(default)).Y;
        Offset += Overshoot * step > 0 ? step * EdgeResistance : step;
        speed = (speed + step) / 2;
    }

    public void OnRelease() => held = false;

    public void OnWheel(float notches) => wheelLeft -= notches * WheelStep;

    protected override void OnDisable() => held = false;

    protected internal override void OnUpdate()
    {
        if (held)
            return;
        if (wheelLeft != 0)
        {
            float step = Eased(wheelLeft);
            Offset = Math.Clamp(Offset + step, 0, Range);
            wheelLeft -= step;
        }
        speed = Math.Abs(speed) < AtRest ? 0 : speed * (Overshoot == 0 ? SpeedKept : EdgeResistance);
        Offset += speed - Eased(Overshoot);
    }

    static float Eased(float distance) => Math.Abs(distance) < AtRest ? distance : distance * EdgeReturn;
}
