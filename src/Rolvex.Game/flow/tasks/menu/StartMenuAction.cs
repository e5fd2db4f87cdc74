namespace Rolvex.fsm;

public sealed class StartMenuAction() : InstantAction("Start Menu")
{
    protected override void Run() => RolvexMenu.instance!.startMenu();
}
