/*
 * Binds to the ad object a placement holds and passes its events on to the placement. Each handler
 * goes through Relay, which checks that the event comes from the current ad and looks up the
 * network that served it. The lookup asks the ad for its adapter's class name by reflection and
 * matches that against a table. Handlers must be deregistered before they are registered for a new
 * ad. Derived classes add their own events and the logging of load failures.
 */
using Rolvex;

namespace Tq.Ads;

/// <summary>
/// Turns the events of a placement's current ad object into its callbacks, naming the network that served it.
/// </summary>
abstract class AdMobListener(AdMobPlacement ownerPlacement, string adName, (string, string)[] ownHandlers)
    : SdkListener(
        ownerPlacement.AdClassName,
        [
            ("Fetched", nameof(onAdLoaded)),
            ("Missing", nameof(onAdFailedToLoad)),
            ("Opened", nameof(onAdOpening)),
            ("Closed", nameof(onAdClosed)),
            .. ownHandlers,
        ]
    )
{
    // The first match decides.
    static readonly (string Contained, string Network)[] Adapters =
    [
        ("admobadapter", "Google"),
        ("adaptergoogleadmob", "Google"),
        ("adcolony", "AdColony"),
        ("facebook", "Facebook"),
        ("ironsource", "IronSource"),
        ("mopub", "MoPub"),
        ("tapjoy", "Tapjoy"),
        (SdkNames.EngineNetwork, SdkNames.EngineNetwork),
        ("vungle", "Vungle"),
    ];

    protected AdMobPlacement Owner => ownerPlacement;

    public void RegisterHandlers()
    {
        // Logs and goes on, but Register then returns at once, so the handlers stay bound to the
        // earlier ad.
        if (Registered)
            Log.Error("Unable to register new handlers as the previous weren't deregistered.");
        Register(ownerPlacement.Ad);
    }

    public void DeregisterHandlers()
    {
        // The call below does nothing in this case, so the error is the sole effect.
        if (!Registered)
            Log.Error("Unable to deregister anything as no handlers are registered.");
        Deregister();
    }

    /// <summary>
    /// Falls back to UNKNOWN when there is no ad, no ServedBy method or no matching adapter, so
    /// callers get a name in each of these cases.
    /// </summary>
    public string GetMediationNetworkName()
    {
        if (ownerPlacement.Ad is not { } ad)
            return Unknown($"Can't figure out network name because {adName} is null");
        if (Reflection.FindType(ownerPlacement.AdClassName)?.GetMethod("ServedBy") is not { } servedBy)
            return Unknown("Couldn't find out network name - method call failed to AdMob API");
        return FilterNetworkNameFromAdapter(servedBy.Invoke(ad, null) as string);
    }

    public static string FilterNetworkNameFromAdapter(string? fullAdapterClassName)
    {
        if (string.IsNullOrEmpty(fullAdapterClassName))
            return Unknown("Couldn't find out network name Adapter class name is null or empty");
        // Case is ignored: a class name containing AdColonyAdapter matches adcolony and gives
        // AdColony. A name with both facebook and mopub gives Facebook, whose row comes first.
        foreach (var (contained, network) in Adapters)
            if (fullAdapterClassName.Contains(contained, StringComparison.OrdinalIgnoreCase))
                return network;
        return Unknown("Couldn't figure out network name - it didn't match any known adapter: " + fullAdapterClassName);
    }

    public void onAdLoaded(object? sender, EventArgs args) =>
        Relay(sender, network => Owner.OnPlacementLoaded(network, true, ""));

    public void onAdFailedToLoad(object? sender, EventArgs args) =>
        Relay(
            sender,
            network =>
            {
                // The details go to the log here, because the owner is given an empty error text.
                LogLoadFailure(args);
                Owner.OnPlacementLoaded(network, false, "");
            }
        );

    public void onAdOpening(object? sender, EventArgs args) =>
        Relay(sender, network => Owner.OnPlacementShown(network, true, ""));

    public void onAdClosed(object? sender, EventArgs args) => Relay(sender, Owner.OnPlacementDismissed);

    protected abstract void LogLoadFailure(EventArgs args);

    /// <summary>
    /// Events of an ad that has since been replaced are dropped silently, as the sender is compared
    /// by reference. A null sender or a missing ad is logged as an error instead.
    /// </summary>
    protected void Relay(object? sender, Action<string> toOwner)
    {
        if (sender is null || Owner.Ad is null)
            Log.Error("The reference placement of this listener is null.");
        else if (sender == Owner.Ad)
            toOwner(GetMediationNetworkName());
    }

    /// <summary>A property of the event's arguments; null unless they are of the named type.</summary>
    protected static object? Read(EventArgs? args, string typeName, string property) =>
        args?.GetType().FullName == typeName ? ReflectionHelper.GetProperty(typeName, property, args) : null;

    /// <summary>
    /// Logs the reason and returns the placeholder, so that a failed lookup fits in one return
    /// statement.
    /// </summary>
    static string Unknown(string why)
    {
        TQAdsDebug.Log(why);
        return Placement.UNKNOWN;
    }
}
