/*
 * Shows a notice through the popup queue: show stores the texts in a request, OnDisplay copies
 * them into the fields, and dismiss hides the dialog, which completes the request.
 */
namespace Rolvex;

/// <summary>A notice with one button.</summary>
public sealed class PopupGenericInfo : BasePopup
{
    public Text titleField = null!;
    public Text contentField = null!;
    public Text okButtonField = null!;

    public void show(
        string title,
        string content,
        string okBtn,
        Action? callback = null,
        bool playErrorSound = false
    ) =>
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: true,
            new()
            {
                ["title"] = title,
                ["content"] = content,
                ["okBtn"] = okBtn,
                ["playErrorSound"] = playErrorSound,
                ["onComplete"] = () =>
                {
                    // Looks the dialog up afresh, since the request may outlive the scene of the
                    // one that queued it. The text is cleared before the callback, which may show
                    // another notice whose text would otherwise be wiped.
                    Popups.Get<PopupGenericInfo>().contentField.Value = "";
                    callback?.Invoke();
                },
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        contentField.Value = task.GetParam("content", "");
        titleField.Value = task.GetParam("title", "");
        okButtonField.Value = task.GetParam("okBtn", "");
        SoundManagerX.playSafe("popup");
        return true;
    }

    public void dismiss() => hide();
}
