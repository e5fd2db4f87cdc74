/*
 * Opened through show, the popup loads the saved nickname and stores a new one on confirm, while
 * dismiss closes it without saving.
 */
namespace Rolvex;

/// <summary>Edits the player's nickname.</summary>
public sealed class PopupProfile : BasePopup
{
    const float AboveKeyboard = 400;

    public Text playerName = null!;
    public InputField inputField = null!;
    public UIRect window = null!;

    protected override void OnUpdate() =>
        window.AnchoredPosition = new(0, Device.IsKeyboardOnScreen ? AboveKeyboard : 0);

    public void show(Action? callback) =>
        AddToQueue(PopupPriority.NORMAL, autoDismiss: true, new() { ["onComplete"] = callback });

    public override bool OnDisplay(PopupTask task)
    {
        SoundManagerX.playSafe("popup");
        inputField.Value = User.ReadPlayerNickname();
        return true;
    }

    public void confirm()
    {
        // Trimming makes a name of spaces count as empty; the method then returns with the popup
        // still open and the saved nickname untouched.
        string nickname = playerName.Value.Trim();
        if (nickname.Length == 0)
            return;
        User.SetPlayerNickname(nickname);
        HideWithSound("button_confirm");
    }

    public void dismiss() => hide();
}
