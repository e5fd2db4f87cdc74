/*
 * Invokes the completion callback at once, ignoring the delay and the ball.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupEliminated : BasePopup
{
    public override bool OnDisplay(PopupTask task) => true;

    public void show(float delaySecs, Ball? ball, Action? onComplete) => onComplete?.Invoke();
}
