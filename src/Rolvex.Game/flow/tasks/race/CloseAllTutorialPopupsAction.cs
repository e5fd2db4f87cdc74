namespace Rolvex.fsm;

/// <summary>Takes the tutorial's hints off the screen.</summary>
public sealed class CloseAllTutorialPopupsAction() : InstantAction("CloseAllTutorialPopups")
{
    protected override void Run() => Scene.Game.ClearAllTutorials();
}
