/*
 * Follows an ad request from load to dismissal and publishes an event for each step it is told of.
 * The first reported step of a placement creates a request id, and later steps carry the same id
 * until a failed load, a failed show or a dismissal ends the request. Show also remembers the
 * network under that id so that Dismiss can fall back on it. The small helpers at the end return
 * null for a field that doesn't apply, and Report leaves it out.
 */
using static Tq.Ads.EventReportConstants;
using Field = (string Key, object Value);

namespace Tq.Ads;

/// <summary>Turns each step in the life of an ad request into an analytics event.</summary>
public static partial class EventReport
{
    /// <summary>
    /// While false, steps publish nothing and leave the stored request ids as they are.
    /// </summary>
    public static bool EventLogging { get; set; } = true;

    public static void StartLoad(Placement? placement)
    {
        if (Accepts(placement, Step_StartLoad))
            Report(placement, Step_StartLoad);
    }

    public static void LoadSuccess(Placement? placement, string network)
    {
        // The request stays open here, so the show, click and dismissal that follow carry the same
        // id.
        if (Accepts(placement, Step_EndLoadSuccess))
            Report(placement, Step_EndLoadSuccess, ServedBy(network), UnitUnlessOfferWall(placement));
    }

    public static void LoadFailure(Placement? placement, string errorMessage)
    {
        if (!Accepts(placement, Step_EndLoadFailure))
            return;
        Report(placement, Step_EndLoadFailure, (FailureReason, errorMessage), Unit(placement));
        // Comes after Report, which needs the id. In the other order Report would store a fresh
        // id, and the next load would inherit it.
        EndRequest(placement);
    }

    public static void Show(Placement? placement, string network)
    {
        if (!Accepts(placement, Step_Show))
            return;
        // Remembered for Dismiss, which may be told no network. CurrentRequestId creates the id if
        // the placement has none, and Report below reuses it.
        if (network != UnknownNetwork)
            s_networksBeingShown[CurrentRequestId(placement)] = network;
        var name = placement.AdFormat == AdFormat.Interstitials ? Name(placement) : null;
        Report(placement, Step_Show, ServedBy(network), UnitUnlessOfferWall(placement), name);
    }

    public static void ShowFailure(Placement? placement, string network, string errorMessage)
    {
        if (!Accepts(placement, Step_ShowFailure))
            return;
        Report(placement, Step_ShowFailure, (FailureReason, errorMessage), ServedBy(network), Unit(placement));
        EndRequest(placement);
    }

    public static void Click(Placement? placement, string network)
    {
        if (Accepts(placement, Step_Click))
            Report(placement, Step_Click, ServedBy(network), Unit(placement));
    }

    public static void Dismiss(Placement? placement, string network)
    {
        if (!Accepts(placement, Step_Dismiss))
            return;
        // A show by Vungle followed by a dismissal with UNKNOWN is reported as Vungle (Assumed).
        // Without a remembered show, the network stays UNKNOWN and is left out.
        if (network == UnknownNetwork && s_networksBeingShown.TryGetValue(CurrentRequestId(placement), out var shown))
            network = shown + Assumed;
        Report(placement, Step_Dismiss, ServedBy(network));
        EndRequest(placement);
    }

    public static void Reward(Placement? placement, string network, string currency, int amount)
    {
        if (Accepts(placement, Step_RewardTrigger))
            Report(placement, Step_RewardTrigger, ServedBy(network), Unit(placement));
    }

    public static void Unfilled(Placement? placement, string network, string errorMessage)
    {
        // The order matters: HasFormat reads the placement, so Accepts must first rule out null.
        if (
            Accepts(placement, Step_UnfilledRequest)
            && HasFormat(
                placement,
                ExpectingInterstitialOrRewardedVideo,
                AdFormat.Interstitials,
                AdFormat.RewardedVideos
            )
        )
            Report(placement, Step_UnfilledRequest, (FailureReason, errorMessage), ServedBy(network), Unit(placement));
    }

    public static void AdOpportunity(Placement? placement)
    {
        // No step is passed to Accepts, so the error for a null placement names none.
        if (Accepts(placement) && HasFormat(placement, ExpectingInterstitial, AdFormat.Interstitials))
            Report(placement, Step_Opportunity, Name(placement), Unit(placement));
    }

    public static void RewardedVideosButtonPress(Placement? placement)
    {
        if (Accepts(placement) && HasFormat(placement, ExpectingRewardedVideo, AdFormat.RewardedVideos))
            Report(placement, Step_PressButton, Name(placement), Unit(placement));
    }

    public static void OfferWallsButtonPress(Placement? placement)
    {
        if (Accepts(placement) && HasFormat(placement, ExpectingOfferwall, AdFormat.OfferWalls))
            Report(placement, Step_PressButton);
    }

    public static void RewardedVideosRewardAttribution(Placement? placement, string product, int amount)
    {
        if (Accepts(placement) && HasFormat(placement, ExpectingRewardedVideo, AdFormat.RewardedVideos))
            Report(
                placement,
                Step_RewardAttribution,
                (RewardProduct, product),
                (RewardAmount, amount),
                Unit(placement)
            );
    }

    public static void OfferWallsRewardAttribution(Placement? placement, string product, int amount)
    {
        if (Accepts(placement) && HasFormat(placement, ExpectingOfferwall, AdFormat.OfferWalls))
            Report(placement, Step_RewardAttribution, (RewardProduct, product), (RewardAmount, amount));
    }

    /// <summary>
    /// Null makes Report omit the entry, so the payload has no network rather than the word
    /// UNKNOWN.
    /// </summary>
    static Field? ServedBy(string network) => network == UnknownNetwork ? null : (Network, network);

    static Field? Unit(Placement placement) => (AdUnitId, placement.MediatorKey);

    static Field? UnitUnlessOfferWall(Placement placement) =>
        placement.AdFormat == AdFormat.OfferWalls ? null : Unit(placement);

    /// <summary>
    /// A null name and an empty one both fail the length pattern and are left out.
    /// </summary>
    static Field? Name(Placement placement) =>
        placement.EventReportingName is { Length: > 0 } name ? (PlacementName, name) : null;
}
