namespace Rolvex;

/// <summary>Holds marbles on the start block until the race begins.</summary>
public sealed class StartBar : Component
{
    const float LiftHeight = 0.5f;

    Vector3 startingPos;

    public Block? block { get; private set; }

    public void initialise()
    {
        startingPos = Transform.LocalPosition;
        block = Transform.Parent?.Get<Block>();
    }

    // From the resting position, so that lifting twice does no harm.
    public void liftup() => Transform.LocalPosition = startingPos + Vector3.UnitY * LiftHeight;
}
