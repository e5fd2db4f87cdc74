/*
 * Invokes the completion callback at once and leaves the back-to-map one uncalled.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupGameOver : BasePopup
{
    public override bool OnDisplay(PopupTask task) => true;

    public void show(Action? onComplete, Action? onBackToMap) => onComplete?.Invoke();
}
