namespace Rolvex;

/// <summary>A message without buttons while the game waits; whoever shows it clears it from the queue.</summary>
public sealed class PopupStatus : BasePopup
{
    public Text title = null!;
    public Text description = null!;

    public void show(string title, string description, Action? callback = null) =>
        AddToQueue(
            PopupPriority.EXTRA_HIGH,
            autoDismiss: true,
            new()
            {
                ["title"] = title,
                ["description"] = description,
                ["onComplete"] = () => callback?.Invoke(),
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        title.Value = task.GetParam("title", "");
        description.Value = task.GetParam("description", "");
        return true;
    }
}
