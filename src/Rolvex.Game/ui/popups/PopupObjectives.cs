/*
 * Accepts its task when displayed, while showing it queues nothing.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupObjectives : BasePopup
{
    public void show(int level, int raceIndex) { }

    public override bool OnDisplay(PopupTask task) => true;
}
