namespace Rolvex;

// INTERIM
public sealed class PopupDebug : BasePopup
{
    public void show() { }

    public override bool OnDisplay(PopupTask task) => true;
}
