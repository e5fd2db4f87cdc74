/*
 * Invokes the completion callback at once, with no task queued.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupStartRace : BasePopup
{
    public override bool OnDisplay(PopupTask task) => true;

    public void show(Action? onComplete) => onComplete?.Invoke();
}
