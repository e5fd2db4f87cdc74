namespace Rolvex;

// INTERIM
public sealed class PopupWonRace : BasePopup
{
    public override bool OnDisplay(PopupTask task) => true;

    public void show(Action? onComplete) => onComplete?.Invoke();
}
