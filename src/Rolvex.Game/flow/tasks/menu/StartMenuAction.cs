namespace Rolvex.fsm;

/// <summary>Sets the tower going.</summary>
public sealed class StartMenuAction() : InstantAction("Start Menu")
{
    protected override void Run() => RolvexMenu.instance.startMenu();
}
