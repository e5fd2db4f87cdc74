namespace Rolvex;

/// <summary>Removes its object after a while.</summary>
public sealed class SelfDestroy : Component
{
    public float delaySecs = 1;

    float _timer;

    protected override void OnUpdate()
    {
        _timer += Time.Delta;
        if (_timer >= delaySecs)
            Object.Destroy();
    }
}
