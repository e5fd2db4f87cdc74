/*
 * Checks the ad steps handed in by the step methods, builds their payloads and publishes them. A
 * step method asks Accepts, some then ask HasFormat, and Report wraps the payload with the
 * funnel's name and hands it to the EventDispatcher. Two dictionaries carry state between calls:
 * the request id of a placement, and the network shown under that id. EndRequest drops both, so it
 * has to run after the last Report of a request.
 */
using System.Diagnostics.CodeAnalysis;
using Rolvex;
using static Tq.Ads.EventReportConstants;

namespace Tq.Ads;

// What all steps share: the checks, the request ids and the event's envelope.
public static partial class EventReport
{
    const string LibraryVersion = "2.13.1";

    const string ErrorTag = "[Error]: ";
    const string UnexpectedAdFormat = "Unexpected Ad Format has been found: ";
    const string ExpectingRewardedVideo = "Was expecting RewardedVideo Ad";
    const string ExpectingOfferwall = "Was expecting Offerwall Ad";
    const string ExpectingInterstitial = "Was expecting Interstitial Ad";
    const string ExpectingInterstitialOrRewardedVideo = "Was expecting Interstitial or RewardedVideo Ads";
    const string NullPlacement = "Placement provided is null. Verify placement creation. ";
    const string FailureToSetFunnelName = "Unexpected Ad Format - Failed to set Funnel Name.";

    static readonly Dictionary<Placement, string> s_currentRequestIDs = [];
    /// <summary>
    /// Keyed by request id, not by placement, so an entry belongs to a single request.
    /// </summary>
    static readonly Dictionary<string, string> s_networksBeingShown = [];

    public static void DebugPrintOmbrelPayload(Dictionary<string, object?> payload, int depth)
    {
        TQAdsDebug.Log("####### Begin Ombrel Payload Inspection ######");
        TQAdsDebug.Log($"####### Recursion depth: {depth}");
        TQAdsDebug.Log($"####### Payload size: {payload.Count}");
        foreach (var (key, value) in payload)
            TQAdsDebug.Log($"####### Key: {key}, Value: {value}");
        TQAdsDebug.Log("###############################################");
        TQAdsDebug.Log("####### " + Json.Serialize(payload));
    }

    static bool Accepts([NotNullWhen(true)] Placement? placement, string? step = null)
    {
        if (EventLogging && placement is null)
            Log.Error(ErrorTag + NullPlacement + (step is null ? "" : At + step));
        return EventLogging && placement is not null;
    }

    static bool HasFormat(Placement placement, string complaint, params AdFormat[] formats)
    {
        if (formats.Contains(placement.AdFormat))
            return true;
        Log.Error(ErrorTag + UnexpectedAdFormat + complaint);
        return false;
    }

    /// <summary>
    /// The first call for a placement stores a new id, and later calls return it until EndRequest.
    /// User 42 at 1700000000000 ms gets 42@1700000000000.
    /// </summary>
    static string CurrentRequestId(Placement placement) =>
        s_currentRequestIDs.TryGetValue(placement, out string? id)
            ? id
            : s_currentRequestIDs[placement] =
                Configurator.GetUserId() + At + Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    static void EndRequest(Placement placement)
    {
        if (s_currentRequestIDs.Remove(placement, out string? id))
            s_networksBeingShown.Remove(id);
    }

    /// <summary>
    /// Null entries in fields are skipped, which lets callers pass optional fields without testing
    /// them first.
    /// </summary>
    static void Report(Placement placement, string step, params (string Key, object Value)?[] fields)
    {
        if (FunnelOf(placement.AdFormat) is not { } funnel)
        {
            Log.Error(ErrorTag + FailureToSetFunnelName);
            return;
        }

        Dictionary<string, object?> payload = new()
        {
            [RequestId] = CurrentRequestId(placement),
            [Mediator] = placement.MediatorName,
            [Step] = step,
        };
        // Written after the three common entries, so a field with the same key would replace one.
        foreach (var field in fields)
            if (field is var (key, value))
                payload[key] = value;
        if (placement.AdFormat == AdFormat.Interstitials)
            payload[EventReportConstants.Type] = Type_Interstitial;
        payload[TechVersion] = LibraryVersion;

        Dictionary<string, object?> report = new() { [EventName] = funnel, [Payload] = payload };
        EventDispatcher.GlobalInstance.Publish(AnalyticsEvent, [report]);
    }

    /// <summary>
    /// Banners fall to null, and Report then logs an error and publishes nothing.
    /// </summary>
    static string? FunnelOf(AdFormat format) =>
        format switch
        {
            AdFormat.RewardedVideos => EventName_VideoAdFunnel,
            AdFormat.OfferWalls => EventName_OfferWallFunnel,
            AdFormat.Interstitials => EventName_InterstitialBannerFunnel,
            _ => null,
        };
}
