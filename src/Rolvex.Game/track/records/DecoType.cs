namespace Rolvex;

/// <summary>The shapes that float beside the track; each names its decoration template.</summary>
public enum DecoType
{
    DECO_CONE_DOWN,
    DECO_CONE_UP,
    DECO_DONUT,
    DECO_HALF_DONUT,
    DECO_SPHERE_BIG,
    DECO_SPHERE_MEDIUM,
    DECO_SPHERE_SMALL,
    DECO_DIAMOND,
    DECO_FOOTBALL,
    DECO_GEAR,
    DECO_HELIX,
    DECO_KNOT,
}
