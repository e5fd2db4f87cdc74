namespace Tq.Ads;

/// <summary>Where a placement is in the life of one advertisement.</summary>
public enum PlacementState
{
    None,
    Loading,
    Ready,
    RequestingShow,
    Showing,
}
