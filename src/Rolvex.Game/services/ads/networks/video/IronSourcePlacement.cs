namespace Tq.Ads;

/// <summary>
/// What the rewarded-video network's placements share. Its events name no placement, so each format has slots of
/// its own that say whose advertisement is loaded and whose is showing.
/// </summary>
abstract class IronSourcePlacement(AdFormat format, string providerName, string placementName)
    : Placement(format, providerName, placementName)
{
    /// <summary>The format's slot that holds the placement whose advertisement is loaded.</summary>
    protected abstract Placement? LoadedSlot { get; set; }

    /// <summary>The format's slot that holds the placement whose advertisement is on screen.</summary>
    protected abstract Placement? ShowingSlot { get; set; }

    protected bool HasTheScreen => ShowingSlot == this;

    public override void Dispose()
    {
        LoadedSlot = Without(LoadedSlot);
        ShowingSlot = Without(ShowingSlot);
        base.Dispose();
    }

    protected sealed override bool ShowImpl()
    {
        if (ShowingSlot is not null || LoadedSlot != this)
            return false;
        (LoadedSlot, ShowingSlot) = (null, this);
        Play();
        return true;
    }

    protected abstract void Play();

    protected Placement? Without(Placement? slot) => slot == this ? null : slot;

    protected void Trace(string what) => TQAdsDebug.Log(what + MediatorKey);

    // No close follows a failed show, so the slot is freed here or never.
    protected void FailShow(object error)
    {
        ShowingSlot = null;
        OnPlacementShown(UNKNOWN, false, $"{error}");
    }
}
