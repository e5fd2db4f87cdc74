namespace Rolvex.Content;

/// <summary>The physics materials of the track. No floor bounces, so a jump ends where it lands.</summary>
public static class TrackSurfaces
{
    public static readonly PhysicsMaterial Tube = Dead("Tube", friction: 0.4f);
    public static readonly PhysicsMaterial Rail = Dead("Rail", friction: 0.3f);
    public static readonly PhysicsMaterial Plateau = Dead("Plateau", friction: 0.5f);

    /// <summary>Slick and nearly dead: a marble that rebounded with SPEED burning would be driven back uphill.</summary>
    public static readonly PhysicsMaterial Pin = new("Pin")
    {
        Friction = 0,
        Bounciness = 0.1f,
        FrictionCombine = MaterialCombine.Minimum,
        BounceCombine = MaterialCombine.Minimum,
    };

    /// <summary>For bumpers, which are meant to scatter marbles.</summary>
    public static readonly PhysicsMaterial Springy = new("Springy")
    {
        Friction = 0.1f,
        Bounciness = 0.5f,
        FrictionCombine = MaterialCombine.Minimum,
    };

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
