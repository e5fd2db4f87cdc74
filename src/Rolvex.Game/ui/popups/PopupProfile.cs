/*
 * Queues nothing when shown and leaves the given callback uncalled.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupProfile : BasePopup
{
    public void show(Action callback) { }

    public override bool OnDisplay(PopupTask task) => true;
}
