/*
 * After setup has fixed both ends, OnUpdate moves the object for one second, then destroys it and
 * has TimeManager refresh and flash the collected time.
 */
namespace Rolvex;

/// <summary>A small clock that flies to the bonus-time panel and credits it.</summary>
public sealed class MiniclockUI : Component
{
    const float StartDepth = 30;

    Vector3 to;
    Vector3 from;
    float timer;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        // The cube makes a slow start and a fast finish: after 0.5 s only 0.125 of the way is
        // done.
        Transform.Position = Vector3.Lerp(from, to, Math.Clamp(timer * timer * timer, 0, 1));
        if (timer < 1)
            return;
        Object.Destroy();
        TimeManager.instance.refreshClairCollectedTime();
        TimeManager.instance.clair_seconds.flashDigits();
        SoundManagerX.playSafe("coin_2");
    }

    public void setup(Vector3 ui3DPos, Vector3 target)
    {
        timer = 0;
        to = target;
        Transform.Position = from = ui3DPos with { Z = StartDepth };
    }
}
