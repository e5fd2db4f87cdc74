/*
 * Explains one power-up with texts and a video looked up by type, and reports whether the player
 * chose to equip it. The buttons set doEquip and then hide the card, and the completion callback
 * passes that answer to the caller.
 */
namespace Rolvex;

/// <summary>The card that explains a power-up and may offer to equip it.</summary>
public sealed class PopupPowerupInfo : BasePopup
{
    public Text title = null!;
    public Text description = null!;
    public Text hint = null!;
    public VideoPlayer video = null!;
    public Dictionary<PowerupType, string> titles = [];
    public Dictionary<PowerupType, string> descriptions = [];
    public Dictionary<PowerupType, string> hints = [];
    public Dictionary<PowerupType, VideoClip> videos = [];
    public PowerUpButton button = null!;
    public Text buttonLabel = null!;

    PowerupType powerup;
    /// <summary>
    /// The player's answer, which must be set before the card is hidden.
    /// </summary>
    bool doEquip;

    public void show(PowerupType powerupType, string buttonLabel, Action<bool>? callback) =>
        AddToQueue(
            PopupPriority.HIGH,
            autoDismiss: true,
            new()
            {
                ["powerup"] = powerupType,
                ["button_text"] = buttonLabel,
                ["onComplete"] = () => callback?.Invoke(doEquip),
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        // Reset so that a yes from an earlier display cannot carry over.
        doEquip = false;
        powerup = task.GetParam("powerup", PowerupType.INVALID);
        buttonLabel.Value = task.GetParam("button_text", "OK");
        button.SetAsType(powerup);
        // A type without an entry gets empty text, and its video lookup gives null.
        title.Value = titles.GetValueOrDefault(powerup, "");
        description.Value = descriptions.GetValueOrDefault(powerup, "");
        hint.Value = hints.GetValueOrDefault(powerup, "");
        video.Play(videos.GetValueOrDefault(powerup));
        SoundManagerX.playSafe("popup");
        return true;
    }

    public override void slideInComplete()
    {
        base.slideInComplete();
        // Under autoplay the card closes itself, with equipping declined.
        if (RolvexApp.AUTO_PLAY_SET_FROM_SYSTEM)
            dismiss();
    }

    /// <summary>
    /// Going back counts as declining, just like the dismiss button.
    /// </summary>
    public override void dismissByBackButton() => dismiss();

    public void equip()
    {
        doEquip = true;
        HideWithSound("button_confirm");
    }

    public void dismiss()
    {
        doEquip = false;
        hide();
    }
}
