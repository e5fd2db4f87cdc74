namespace Rolvex.fsm;

/// <summary>Before a massive race, lets the player pick the skin to back.</summary>
public sealed class ShowSelectGroupAction() : PopupAction("Show Select Group", typeof(PopupSelectGroup))
{
    protected override void OnStart()
    {
        if (Scene.Track.type == LevelType.MASSIVE)
            Popups.Get<PopupSelectGroup>().show(Ending());
        else
            End();
    }
}
