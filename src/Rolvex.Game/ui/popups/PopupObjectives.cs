namespace Rolvex;

// INTERIM
public sealed class PopupObjectives : BasePopup
{
    public override bool OnDisplay(PopupTask task) => true;
}
