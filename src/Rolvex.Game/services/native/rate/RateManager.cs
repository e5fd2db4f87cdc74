/*
 * Asks the rate service for its popup and keeps track of whether it shows and how often it has
 * been shown. StartImplementation loads the stored count and then hands this manager to the
 * implementation. From there the popup's notices update the state and call the hooks OnPopupShown
 * and OnPopupDismissed.
 */
namespace Rolvex;

/// <summary>
/// The bridge to the native rate service, which shows a popup of its own when its conditions are met.
/// </summary>
public abstract class RateManager : NativeBridge<RateManager, RateImplementation>, RateManagerDeleagate
{
    const string keyNumShownInVersion = "rate_num_shown_version_";

    int numPopupsShownInCurrentVersion;

    bool isShowingPopup;

    public bool IsShowingPopup => isShowingPopup;

    /// <summary>
    /// With GameRate's fixed text the key is "rate_num_shown_version_versionString", so there the
    /// count runs on across versions.
    /// </summary>
    string CounterKey => keyNumShownInVersion + GetVersionString();

    public void Initialize() => implementation.StartWithDelegate(this);

    public void ShowPopupOnConditions(string? identifier = null)
    {
        // Both hooks allow the popup unless a subclass overrides them; the service still applies
        // its own conditions after that.
        if (!RateIsEnabled() || !ConditionsAreMet())
            return;

        // Taken from the service's answer before the popup is requested, so IsShowingPopup can be
        // true before the first notice arrives. The notices set it from then on.
        isShowingPopup = implementation.CanShowRatePopup();
        if (identifier is null)
            implementation.ShowRatePopup();
        else
            implementation.ShowRatePopupWithId(identifier);
    }

    public void Disable() => implementation.Disable();

    public void Enable() => implementation.Enable();

    public void ExperienceCompleted() => implementation.ExperienceCompleted();

    public bool RequestIgnoreAppOnBackgroundOnce() => implementation.RequestIgnoreAppOnBackgroundOnce();

    public void SetNativeLogsEnabled(bool enabled) => implementation.SetLogsEnabled(enabled);

    public abstract RateSettings GetSettings();

    public void PopupWillAppearBehaviour() => isShowingPopup = true;

    public void PopupDidAppearBehaviour()
    {
        isShowingPopup = true;
        // Counts at did-appear and not at will-appear, so one showing adds one. The increment
        // comes first, so a count of 2 is stored as 3.
        Preferences.Set(CounterKey, ++numPopupsShownInCurrentVersion);
        OnPopupShown();
    }

    public void PopupWillDisappearBehaviour() { }

    public void PopupDidDisappearBehaviour()
    {
        // Cleared before the hook, so that an override of OnPopupDismissed sees no popup showing.
        isShowingPopup = false;
        OnPopupDismissed();
    }

    public void ShowRatePopupBehaviour(Action rate, Action cancel) => CustomRatePopupBehaviour(rate, cancel);

    protected abstract string GetVersionString();

    protected virtual bool RateIsEnabled() => true;

    protected virtual bool ConditionsAreMet() => true;

    protected virtual void CustomRatePopupBehaviour(Action rate, Action cancel) { }

    protected virtual void OnPopupShown() { }

    protected virtual void OnPopupDismissed() { }

    protected override RateImplementation CreateImplementation(bool native) =>
        native ? Object.Add<CApiRateImplementation>() : Object.Add<FakeRateImplementation>();

    protected override void StartImplementation()
    {
        // Loaded before the service starts, since a popup's notice raises this number and writes
        // it back over the stored one.
        numPopupsShownInCurrentVersion = Preferences.GetInt(CounterKey);
        Initialize();
    }
}
