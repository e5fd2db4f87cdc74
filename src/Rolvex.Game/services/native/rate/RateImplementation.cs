/*
 * Lets RateManager work the native rate service and the fake one alike; StartWithDelegate hands
 * over the owner that supplies settings and hears notices.
 */
namespace Rolvex;

/// <summary>The operations of the rate service.</summary>
public interface RateImplementation
{
    void StartWithDelegate(RateManagerDeleagate owner);
    bool CanShowRatePopup();
    bool ShowRatePopup();
    bool ShowRatePopupWithId(string identifier);
    void Disable();
    void Enable();
    void ExperienceCompleted();
    bool RequestIgnoreAppOnBackgroundOnce();
    void SetLogsEnabled(bool enabled);
}
