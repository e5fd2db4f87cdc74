/*
 * Asks a yes or no question through the popup queue and runs one of two callbacks. show packs the
 * texts and callbacks into a request, and OnDisplay unpacks them when its turn comes. A button
 * only records the choice and hides the dialog; the request's completion action then calls
 * RunAnswer, which reads that choice.
 */
namespace Rolvex;

/// <summary>A question with a yes and a no button. Closing it any other way answers no.</summary>
public sealed class PopupGenericConfirm : BasePopup
{
    public Text titleField = null!;
    public Text contentField = null!;
    public Text yesButtonField = null!;
    public Text noButtonField = null!;

    bool _yesChosen;

    public event Action? onYes;
    public event Action? onNo;

    public void show(
        string title,
        string content,
        string yesBtn,
        string noBtn,
        Action? yesCallback,
        Action? noCallback
    ) =>
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: true,
            new()
            {
                ["title"] = title,
                ["content"] = content,
                ["yesBtn"] = yesBtn,
                ["noBtn"] = noBtn,
                ["yesCallback"] = yesCallback,
                ["noCallback"] = noCallback,
                ["onComplete"] = CompletionFor(this),
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        contentField.Value = task.GetParam("content", "");
        titleField.Value = task.GetParam("title", "");
        yesButtonField.Value = task.GetParam("yesBtn", "");
        noButtonField.Value = task.GetParam("noBtn", "");
        // Reset for each showing, or a yes given to an earlier question would answer this one when
        // it is closed without a button.
        _yesChosen = false;
        // Plain assignment replaces the previous question's callback, where adding would run both.
        onYes = task.GetParam<Action?>("yesCallback");
        onNo = task.GetParam<Action?>("noCallback");
        SoundManagerX.playSafe("popup");
        return true;
    }

    public void onConfirmYes() => Answer(true, "button_confirm");

    public void onConfirmNo() => Answer(false, "button");

    void Answer(bool yes, string sound)
    {
        // Must come before the hide, which without an animator completes the request at once.
        _yesChosen = yes;
        HideWithSound(sound);
    }

    // A request that outlives its scene is answered in the next scene's dialog.
    static Action CompletionFor(PopupGenericConfirm asker) =>
        () => (asker.IsAlive() ? asker : Popups.Get<PopupGenericConfirm>()).RunAnswer();

    void RunAnswer() => (_yesChosen ? onYes : onNo)?.Invoke();
}
