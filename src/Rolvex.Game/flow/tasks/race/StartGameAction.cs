namespace Rolvex.fsm;

public sealed class StartGameAction() : InstantAction("Start Game")
{
    protected override void Run() => Scene.Game.startGame();
}
