/*
 * Returns true from OnDisplay whatever the task; show does nothing.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupDebug : BasePopup
{
    public bool debugging;

    public void show() { }

    public override bool OnDisplay(PopupTask task) => true;
}
