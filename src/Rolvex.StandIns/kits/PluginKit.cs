/*
 * Provides the plugin kit's services: push notifications, rating settings, a rate controller and a
 * badge handler. Store pages go through Store, and the controller's routines run on the shared
 * Later object. The badge handler is a single instance that callers find through
 * UtilityHandlerClass and getInstance.
 */
using System.Collections;

namespace Rolvex.StandIns;

/// <summary>The native-plugins kit.</summary>
public sealed class PluginKit : INativeKit
{
    public PushService Push { get; } = new();
    /// <summary>
    /// The same object as Push, so what is set on one shows on the other.
    /// </summary>
    public INotificationService Notifications => Push;
    /// <summary>
    /// The full name of a nested type joins it with a plus sign, as in
    /// Rolvex.StandIns.PluginKit+UtilityHandler, which is the form that a lookup by name needs.
    /// </summary>
    public string UtilityHandlerClass => typeof(UtilityHandler).FullName!;
    public RateMyAppSettings RateMyApp { get; set; } =
        new(
            IsEnabled: true,
            HoursBeforeFirstPrompt: 24,
            HoursBetweenPrompts: 72,
            LaunchesBetweenPrompts: 5,
            "Rate",
            "Later",
            "No, thanks"
        );

    public IRateController CreateRateController() => new RateController();

    public void OpenStorePage(string applicationId) => Store.Open(applicationId);

    /// <summary>The kit's device side, which is reached by name. A window has no icon to put a badge on.</summary>
    public sealed class UtilityHandler
    {
        static readonly UtilityHandler shared = new();

        public int Badge { get; private set; }

        public static UtilityHandler getInstance() => shared;

        public void setApplicationIconBadgeNumber(int number) => Badge = number;
    }

    sealed class RateController : IRateController
    {
        public RateKeys Keys { get; } =
            new(
                "np-is-first-time-launch",
                "np-version-last-rated",
                "np-show-prompt-after",
                "np-prompt-last-shown",
                "np-dont-show",
                "np-app-usage-count"
            );

        public void OpenStorePage() => Store.Open(Device.BundleId);

        /// <summary>
        /// Without a Later object the routine is dropped silently.
        /// </summary>
        public void Run(IEnumerator routine) => Later.OrNull?.StartRoutine(routine);
    }
}
