namespace Rolvex;

/// <summary>Moves a bar's fill to a target: up in fifty frames, down at once.</summary>
struct ProgressFill
{
    const float SharePerFrame = 0.02f;

    float target;
    bool animating;

    public void Aim(Image bar, float fill, bool animate)
    {
        (target, animating) = (fill, true);
        if (!animate)
            bar.FillAmount = fill;
    }

    public void Step(Image bar)
    {
        if (!animating)
            return;
        float fill = bar.FillAmount + target * SharePerFrame;
        animating = fill < target;
        bar.FillAmount = Math.Min(fill, target);
    }
}
