/*
 * Moves its image along a straight line after a delay. move stores the flight and hides the image;
 * OnUpdate runs down the delay, then Fly shows the image, advances it and reports the end through
 * OnComplete.
 */
namespace Rolvex;

/// <summary>An image that flies across the screen, shrinking a little: a won star or crown.</summary>
public sealed class FlyingUI : Component
{
    static readonly Vector3 startScale = Vector3.One;
    static readonly Vector3 endScale = new(0.7f);

    Vector3 from;
    Vector3 to;
    float speed;
    float _timer;
    float _delay;
    Image _img = null!;

    public event Action<FlyingUI>? OnComplete;

    public bool animating { get; private set; }

    protected override void OnUpdate()
    {
        if (!animating)
            return;
        if (_delay > 0)
            _delay -= Time.Delta;
        else
            Fly();
    }

    /// <summary>Flies between two local positions; <paramref name="speed"/> is flights per second.</summary>
    public void move(Vector3 from, Vector3 to, float delay, float speed)
    {
        (this.from, this.to, this.speed) = (from, to, speed);
        _delay = delay;
        _timer = 0;
        _img = Object.Require<Image>();
        _img.Enabled = false;
        animating = true;
    }

    void Fly()
    {
        if (!_img.Enabled)
        {
            _img.Enabled = true;
            SoundManagerX.playSafe("star_flying");
        }
        // Progress from 0 to 1, so at speed 2 a flight takes half a second.
        _timer = Math.Min(1, _timer + Time.Delta * speed);
        // Fast at first and slow at the end: halfway through the time, eased is already 0.875.
        float eased = MathF.Pow(_timer - 1, 3) + 1;
        Transform.LocalPosition = Vector3.Lerp(from, to, eased);
        Transform.LocalScale = Vector3.Lerp(startScale, endScale, eased);
        if (_timer < 1)
            return;
        // Cleared before OnComplete, so that a handler may call move and start another flight.
        animating = false;
        SoundManagerX.playSafe("star_land");
        OnComplete?.Invoke(this);
    }
}
