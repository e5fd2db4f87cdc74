namespace Rolvex.StandIns;

/// <summary>Where the mediation SDK can put a banner.</summary>
public enum BannerPlace
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
