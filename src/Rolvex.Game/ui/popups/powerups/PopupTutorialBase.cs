/*
 * Queues a lesson whose completion handler, Finish, restarts and reveals the race's power-up
 * button before it runs the caller's callback. The task carries that button from show to
 * OnDisplay, which stores it for Finish, so Finish depends on OnDisplay having run. The popup's
 * own button is a separate one, used only for show.
 */
namespace Rolvex;

/// <summary>A lesson of the tutorial. Closing it brings the power-up's button onto the HUD.</summary>
public abstract class PopupTutorialBase : BasePopup
{
    public PowerUpButton button = null!;

    PowerUpButton inGamePowerupButton = null!;

    public void show(Action? callback, PowerUpButton powerupButton) =>
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: true,
            new() { ["button"] = powerupButton, ["onComplete"] = () => Finish(callback) }
        );

    public override bool OnDisplay(PopupTask task)
    {
        allowToDismissByBackButton = false;
        inGamePowerupButton = task.GetParam<PowerUpButton>("button");
        TimeManager.instance.skip();
        button.showFlashing(false);
        button.showAsEnabled(true);
        SoundManagerX.playSafe("popup");
        return true;
    }

    public override void slideInComplete()
    {
        base.slideInComplete();
        // Nobody taps in auto-play, so the lesson closes itself once it has slid in.
        if (RolvexApp.AUTO_PLAY_SET_FROM_SYSTEM)
            dismiss();
    }

    public void dismiss() => HideWithSound("button_confirm");

    public void buttonPressed() { }

    public void hideAndClear() => Popups.instance.ClearAllPopupsOfType(GetType());

    void Finish(Action? callback)
    {
        inGamePowerupButton.restart(PowerUpButton.InstantCharge);
        inGamePowerupButton.Object.Active = true;
        inGamePowerupButton.showAsEnabled(false);
        callback?.Invoke();
    }
}
