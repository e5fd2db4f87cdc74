/*
 * Calls startGame on the race scene's game and ends in the same step.
 */
namespace Rolvex.fsm;

/// <summary>Starts the race.</summary>
public sealed class StartGameAction() : InstantAction("Start Game")
{
    protected override void Run() => Scene.Game.startGame();
}
