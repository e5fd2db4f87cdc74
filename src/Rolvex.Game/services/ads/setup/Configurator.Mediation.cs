/*
 * Starts the mediation SDK with the list of ad networks it should set up, and holds back the
 * user's consent until it reports that it has started. SetupMoPub subscribes to the started event
 * and then calls Start; OnMoPubInitialized sets the flag, delivers the consent that was waiting
 * and tells the listener. The SDK is reached by name, so a network whose type is absent is logged
 * and left out.
 */
using Rolvex;

namespace Tq.Ads;

// The mediation SDK.
public static partial class Configurator
{
    const string StartedEvent = "Started";

    static readonly string[] networksToInit =
    [
        "AdColony",
        "AdMob",
        "Facebook",
        "IronSource",
        "Tapjoy",
        SdkNames.EngineNetwork,
        "Vungle",
    ];

    static bool mopubInitialized;
    static Action? delayedSetConsentCallback;

    public static bool SetupMoPub(string adUnitId)
    {
        // Subscribing comes before Start, so an event raised during that call is heard.
        if (!Reflection.GetStaticPropertyValue<bool>(SdkNames.Mediation, "HasStarted"))
            Reflection.AddEventHandler(
                SdkNames.MediationEvents,
                StartedEvent,
                null,
                thisClassName,
                nameof(OnMoPubInitialized),
                null
            );

        try
        {
            // MediationSetup throws when a type it needs is missing; the catch then starts the SDK
            // with the ad unit id alone.
            Reflection.Invoke(SdkNames.Mediation, "Start", null, [MediationSetup(adUnitId)]);
        }
        catch (Exception error)
        {
            Log.Error(
                "Error! Failed to initialized MoPubs SDK with extra parameters. Falling back to init with just adUnitId."
            );
            Log.Error(error.ToString());
            Reflection.Invoke(SdkNames.Mediation, "Start", null, [adUnitId]);
        }
        return true;
    }

    static object MediationSetup(string adUnitId)
    {
        // MediatedNetwork gives null for an unsupported network, and OfType drops it.
        object[] supported = [.. networksToInit.Select(MediatedNetwork).OfType<object>()];
        // The element type is known only at run time, and a plain object[] could not be set on a
        // field typed as an array of it.
        var networks = Array.CreateInstance(Reflection.RequireType(SdkNames.MediatedNetwork), supported.Length);
        supported.CopyTo(networks, 0);

        object setup = Reflection.Create(SdkNames.MediationSetup);
        setup.GetType().GetField("Unit")!.SetValue(setup, adUnitId);
        setup.GetType().GetField("Networks")!.SetValue(setup, networks);
        return setup;
    }

    static object? MediatedNetwork(string name)
    {
        // The plus sign marks a nested type, so each network is looked up as a class inside
        // SdkNames.MediatedNetwork.
        if (Reflection.FindType($"{SdkNames.MediatedNetwork}+{name}") is not { } type)
        {
            Log.Error("MoPub SDK does not support initialization of Ad Network " + name);
            return null;
        }

        object network = Activator.CreateInstance(type)!;
        if (name == "AdMob")
        {
            object setting = Reflection.Create(SdkNames.MediationSetting);
            // Takes the consent known at this moment: "0" if it was given, "1" if it was refused
            // or not yet asked.
            Reflection.Invoke(SdkNames.MediationSetting, "Add", setting, ["npa", gdprConsent ? "0" : "1"]);
            type.GetProperty("Setting")!.SetValue(network, setting);
        }
        return network;
    }

    static void OnMoPubInitialized(string adUnitId)
    {
        // Must be set before the waiting callback runs: that calls SetMoPubConsent again, which
        // with the flag still false would only store another callback, cleared on the line after.
        mopubInitialized = true;
        Reflection.RemoveEventHandler(
            SdkNames.MediationEvents,
            StartedEvent,
            null,
            thisClassName,
            nameof(OnMoPubInitialized),
            null
        );
        delayedSetConsentCallback?.Invoke();
        delayedSetConsentCallback = null;
        Listener.OnMoPubInitialized();
    }

    // The SDK takes no answer before it has started; then it gets the latest.
    static void SetMoPubConsent(bool consent)
    {
        if (mopubInitialized)
            Reflection.Invoke(SdkNames.MediationConsent, consent ? "Give" : "Withdraw", null, null);
        else
            delayedSetConsentCallback = () => SetMoPubConsent(consent);
    }
}
