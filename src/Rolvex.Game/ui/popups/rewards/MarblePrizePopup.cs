/*
 * Queues a won marble and reports the player's answer to the caller as a bool. Each way of
 * answering goes through Answer, which sets _select before it hides, because the completion
 * handler reads the field only when it runs. Subclasses show the name in Present.
 */
namespace Rolvex;

/// <summary>Presents a marble that has just been won, and asks whether to race with it.</summary>
public abstract class MarblePrizePopup : BasePopup
{
    public Text marbleName = null!;
    public UIBall marble = null!;

    bool _select;

    public void show(string name, byte uv, Action<bool>? callback) =>
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: true,
            new()
            {
                ["name"] = name,
                ["uv"] = uv,
                ["onComplete"] = () => callback?.Invoke(_select),
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        _select = false;
        marble.setUV(task.GetParam<byte>("uv"));
        Present(task.GetParam("name", ""));
        return true;
    }

    public override void dismissByBackButton() => dismiss();

    public virtual void SelectMarbleClick() => Answer(true);

    public virtual void ContinueClick() => Answer(false);

    /// <summary>
    /// Goes straight to Answer, so a subclass that holds back ContinueClick does not hold back the
    /// back button.
    /// </summary>
    public void dismiss() => Answer(false);

    protected abstract void Present(string name);

    void Answer(bool select)
    {
        _select = select;
        hide();
    }
}
