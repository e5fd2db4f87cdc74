namespace Rolvex.fsm;

public sealed class CloseAllTutorialPopupsAction() : InstantAction("CloseAllTutorialPopups")
{
    protected override void Run() => Scene.Game.ClearAllTutorials();
}
