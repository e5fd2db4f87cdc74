/*
 * Runs the rewarded callback at once, if there is one, and accepts display.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupAdvertising : BasePopup
{
    public void show(bool video, Action? rewarded, Action? notRewarded, int reason) => rewarded?.Invoke();

    public override bool OnDisplay(PopupTask task) => true;
}
