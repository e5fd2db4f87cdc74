/*
 * Accepts its two calls without changing anything and holds no state.
 */
namespace Rolvex;

// INTERIM
public sealed class Shuffler15 : Component
{
    public void selectBall(bool leftSide) { }

    public void shutAndOpen() { }
}
