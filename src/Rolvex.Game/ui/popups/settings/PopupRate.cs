/*
 * Queues a question with three callbacks and runs the one that matches the button pressed. show
 * puts the callbacks in the task, OnDisplay copies them into the events, and the buttons record
 * the choice in two flags before hiding the popup. RunAnswer, handed over as onComplete, reads the
 * flags and invokes the callback.
 */
namespace Rolvex;

/// <summary>Asks for a rating: yes, no or later.</summary>
public sealed class PopupRate : BasePopup
{
    bool _yesChosen;
    bool _laterChosen;

    public event Action? onYes;
    public event Action? onNo;
    public event Action? onLater;

    public void show(Action? yesCallback, Action? noCallback, Action? laterCallback) =>
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: true,
            new()
            {
                ["yesCallback"] = yesCallback,
                ["noCallback"] = noCallback,
                ["laterCallback"] = laterCallback,
                ["onComplete"] = (Action)RunAnswer,
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        TimeManager.instance.skip();
        SoundManagerX.playSafe("popup");
        // Cleared at each display, because a leftover _laterChosen would outrank a new yes in
        // RunAnswer.
        _yesChosen = _laterChosen = false;
        onYes = task.GetParam<Action?>("yesCallback");
        onNo = task.GetParam<Action?>("noCallback");
        onLater = task.GetParam<Action?>("laterCallback");
        return true;
    }

    public override void dismissByBackButton() => onConfirmLater();

    public void onConfirmYes()
    {
        _yesChosen = true;
        HideWithSound("button_confirm");
    }

    public void onConfirmNo()
    {
        _yesChosen = false;
        HideWithSound("button");
    }

    public void onConfirmLater()
    {
        _laterChosen = true;
        HideWithSound("button");
    }

    void RunAnswer()
    {
        GamePrefs.Save();
        // With both flags false the answer is no.
        Action? answer = _yesChosen ? onYes : onNo;
        (_laterChosen ? onLater : answer)?.Invoke();
    }
}
