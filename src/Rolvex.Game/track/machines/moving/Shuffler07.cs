namespace Rolvex;

/// <summary>Blades that turn on the floor, the second against the others.</summary>
public sealed class Shuffler07 : SteppedShuffler
{
    const float DegreesPerSecond = 100;
    const int ContraryBlade = 1;

    public SceneObject[] blades = [];

    protected override void Step(float dt)
    {
        for (int i = 0; i < blades.Length; i++)
            blades[i].Transform.Rotate(Vector3.UnitY * (i == ContraryBlade ? -dt : dt) * DegreesPerSecond);
    }

    protected override void Paint(Vector2 uv) => ShufflerUtils.swapColour(uv, Object);
}
