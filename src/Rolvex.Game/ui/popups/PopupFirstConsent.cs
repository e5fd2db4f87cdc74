/*
 * Invokes the completion callback at once, so showing it queues nothing.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupFirstConsent : BasePopup
{
    public override bool OnDisplay(PopupTask task) => true;

    public void show(Action? onComplete) => onComplete?.Invoke();
}
