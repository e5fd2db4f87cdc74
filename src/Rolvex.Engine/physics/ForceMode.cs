namespace Rolvex.Engine;

/// <summary>How a force or torque is to be read.</summary>
public enum ForceMode
{
    /// <summary>Acts for the whole of the next physics step, against the body's mass.</summary>
    Force,

    /// <summary>Acts for the whole of the next physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Changes the momentum at once.</summary>
    Impulse,

    /// <summary>Changes the velocity at once.</summary>
    VelocityChange,
}
