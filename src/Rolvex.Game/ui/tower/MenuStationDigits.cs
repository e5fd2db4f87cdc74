namespace Rolvex;

/// <summary>One place of a station's number.</summary>
public sealed class MenuStationDigits : Component
{
    /// <summary>The shapes of 0 to 9.</summary>
    public SceneObject[] digits = [];
}
