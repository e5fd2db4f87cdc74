/*
 * Returns true from OnDisplay without looking at the task.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupDebugOptions : BasePopup
{
    public override bool OnDisplay(PopupTask task) => true;
}
