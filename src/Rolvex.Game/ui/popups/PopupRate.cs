/*
 * Answers at once through the later callback, never yes or no.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupRate : BasePopup
{
    public override bool OnDisplay(PopupTask task) => true;

    public void show(Action? yes, Action? no, Action? later) => later?.Invoke();
}
