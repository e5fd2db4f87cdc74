namespace Rolvex;

/// <summary>A rate service that never asks, for a build without the native library.</summary>
public sealed class FakeRateImplementation : Component, RateImplementation
{
    public void StartWithDelegate(RateManagerDeleagate owner) { }

    public bool CanShowRatePopup() => false;

    public bool ShowRatePopup() => false;

    public bool ShowRatePopupWithId(string identifier) => false;

    public void Disable() { }

    public void Enable() { }

    public void ExperienceCompleted() { }

    public bool RequestIgnoreAppOnBackgroundOnce() => false;

    public void SetLogsEnabled(bool enabled) { }
}
