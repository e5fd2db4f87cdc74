namespace Rolvex.Content;

/// <summary>The physics materials of the track. None of them bounces, so a jump ends where it lands.</summary>
public static class TrackSurfaces
{
    public static readonly PhysicsMaterial Tube = Dead("Tube", friction: 0.4f);
    public static readonly PhysicsMaterial Rail = Dead("Rail", friction: 0.3f);
    public static readonly PhysicsMaterial Plateau = Dead("Plateau", friction: 0.5f);

    public static PhysicsMaterial Of(Surface surface) =>
        surface switch
        {
            Surface.Rail => Rail,
            Surface.Plateau => Plateau,
            _ => Tube,
        };

    static PhysicsMaterial Dead(string name, float friction) =>
        new(name) { Friction = friction, BounceCombine = MaterialCombine.Minimum };
}
