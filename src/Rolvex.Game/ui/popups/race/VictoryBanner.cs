/*
 * Runs the course that win banners share. show queues the banner, OnDisplay restarts the timer and
 * calls the subclass's Announce for the content, and OnUpdate turns the bursts and hides the
 * banner after ShownSeconds.
 */
namespace Rolvex;

/// <summary>Celebrates a win in front of two turning star bursts, then closes by itself.</summary>
public abstract class VictoryBanner : BasePopup
{
    const float ShownSeconds = 3;
    const float FirstBurstDegreesPerSecond = 50;
    /// <summary>
    /// The sign makes this burst turn against the first.
    /// </summary>
    const float SecondBurstDegreesPerSecond = -30;

    public Transform starBurst1 = null!;
    public Transform starBurst2 = null!;

    bool checkCounting;
    float _timer;

    protected override void OnUpdate()
    {
        starBurst1.Rotate(new Vector3(0, 0, FirstBurstDegreesPerSecond * Time.Delta));
        starBurst2.Rotate(new Vector3(0, 0, SecondBurstDegreesPerSecond * Time.Delta));
        _timer += Time.Delta;
        // checkCounting lets hide run once per showing, while the bursts above keep turning for as
        // long as updates come.
        if (!checkCounting || _timer < ShownSeconds)
            return;
        checkCounting = false;
        hide();
    }

    public void show(Action? callback) =>
        AddToQueue(PopupPriority.NORMAL, autoDismiss: true, new() { ["onComplete"] = callback });

    public override bool OnDisplay(PopupTask task)
    {
        allowToDismissByBackButton = false;
        _timer = 0;
        checkCounting = true;
        Announce();
        SoundManagerX.playSafe("win");
        return true;
    }

    /// <summary>Shows and tracks what has been won.</summary>
    protected abstract void Announce();
}
