/*
 * Shows a description and an optional time that show passes through the task, and closes on
 * dismiss.
 */
namespace Rolvex;

/// <summary>Says why the crown chest cannot be opened yet.</summary>
public sealed class PopupVictoryChest : BasePopup
{
    public Text description = null!;
    public Text time = null!;

    public void show(string description, string time, Action? callback) =>
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: true,
            new()
            {
                ["description"] = description,
                ["time"] = time,
                ["onComplete"] = callback,
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        description.Value = task.GetParam("description", "");
        time.Value = task.GetParam("time", "");
        // An empty time hides its whole object. This is set at each showing, since an earlier one
        // without a time may have switched it off.
        time.Object.Active = !string.IsNullOrEmpty(time.Value);
        SoundManagerX.playSafe("popup");
        return true;
    }

    public void dismiss() => hide();
}
