/*
 * Starts the third network's SDK once and passes the user's consent to it by way of its adapters.
 * SetAdMobConsent also informs the mediation and rewarded-video SDKs, then goes through the
 * adapters one by one; TellAdapter skips those that are not in the build.
 */
using Rolvex;

namespace Tq.Ads;

// The third network's SDK and its adapters.
public static partial class Configurator
{
    const string ConsentMessageVersion = "1.0.0";

    static bool admobInitialized;

    public static bool SetupAdMob(string appkey, string? mopubAdUnitId)
    {
        // Later calls change nothing and send no second notice.
        if (admobInitialized)
            return true;

        try
        {
            Reflection.Invoke(SdkNames.Third, "Start", null, [appkey]);
            admobInitialized = true;
            Listener.OnAdMobInitialized();
            return true;
        }
        catch (Exception error)
        {
            Log.Error("Error! Failed to initialize AdMob SDK");
            Log.Error(error.ToString());
            return false;
        }
    }

    static void SetAdMobConsent(bool consent)
    {
        // This network mediates the other two as well.
        SetMoPubConsent(consent);
        SetIronSourceConsent(consent);

        // Reflection.Invoke matches parameter types exactly, so the adapters that take text must
        // get this string and the one that takes a bool must get consent itself.
        string digit = consent ? "1" : "0";
        TellAdapter("AdColony", "Identify", userId);
        TellAdapter("AdColony", "RequireConsent", true);
        TellAdapter("AdColony", "RecordConsent", digit);
        TellAdapter("Tapjoy", "RecordConsent", digit);
        TellAdapter(SdkNames.EngineNetwork, "RecordConsent", consent);
        // The answer is a value of an enum nested in the adapter, so its type must be found before
        // the name can be parsed; without it this adapter is not told.
        if (Reflection.FindType(SdkNames.Adapter("Vungle") + "+Answer") is { } answers)
            TellAdapter(
                "Vungle",
                "RecordConsent",
                Enum.Parse(answers, consent ? "ACCEPTED" : "DENIED"),
                ConsentMessageVersion
            );
    }

    static void TellAdapter(string network, string operation, params object[] arguments)
    {
        if (Reflection.FindType(SdkNames.Adapter(network)) is not null)
            Reflection.Invoke(SdkNames.Adapter(network), operation, null, arguments);
    }
}
