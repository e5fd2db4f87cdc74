/*
 * Invokes the completion callback at once when shown; starting the synch does nothing.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupSynchronizingPhysics : BasePopup
{
    public void initiateSynch() { }

    public override bool OnDisplay(PopupTask task) => true;

    public void show(Action? onComplete) => onComplete?.Invoke();
}
