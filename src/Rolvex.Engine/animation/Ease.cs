namespace Rolvex.Engine;

/// <summary>How an animation travels to a key from the key before.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Starts slowly, like something that falls.</summary>
    In,

    /// <summary>Arrives slowly, like something thrown.</summary>
    Out,

    /// <summary>Goes a little too far and settles back.</summary>
    Overshoot,

    /// <summary>Backs up a little before it leaves.</summary>
    WindUp,

    /// <summary>Holds the earlier value until the key.</summary>
    Step,
}
