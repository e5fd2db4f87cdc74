/*
 * Queues tutorial popups at normal priority with their callback under onComplete, without using
 * the button argument.
 */
namespace Rolvex;

// INTERIM
public abstract class PopupTutorialBase : BasePopup
{
    public void show(Action callback, PowerUpButton powerupButton) =>
        AddToQueue(PopupPriority.NORMAL, true, new() { ["onComplete"] = callback });

    public override bool OnDisplay(PopupTask task) => true;
}
