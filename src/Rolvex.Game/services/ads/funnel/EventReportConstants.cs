/*
 * Names the keys and values from which EventReport builds its payloads. The strings, not the C#
 * names, go into the published events, so changing one changes what receivers see. Step_ values
 * fill the step entry, and EventName_ values tell the funnels apart.
 */
namespace Tq.Ads;

/// <summary>The vocabulary of the ad funnel's analytics events.</summary>
public static class EventReportConstants
{
    public const string AnalyticsEvent = "analytics_event";
    public const string Version = "version";
    public const string Payload = "payload";
    public const string TechVersion = "tech_version";
    public const string Type = "type";
    public const string Type_Interstitial = "interstitial";
    public const string Type_Banner = "banner";
    public const string EventName = "event_name";
    /// <summary>
    /// FunnelOf gives this to interstitials, while banners get no funnel.
    /// </summary>
    public const string EventName_InterstitialBannerFunnel = "interstitial_banner_funnel";
    public const string EventName_OfferWallFunnel = "offerwall_funnel";
    public const string EventName_VideoAdFunnel = "video_ad_funnel";
    public const string RequestId = "request_id";
    public const string Mediator = "mediator";
    public const string FailureReason = "failure_reason";
    public const string PlacementName = "placement_name";
    public const string RewardProduct = "reward_product";
    public const string RewardAmount = "reward_amount";
    public const string Network = "network";
    public const string AdUnitId = "ad_unit_id";
    /// <summary>
    /// Compared with the network a step is given; on a match the network entry is left out.
    /// </summary>
    public const string UnknownNetwork = "UNKNOWN";
    public const string Assumed = " (Assumed)";
    /// <summary>
    /// Joins user id and time in request ids, and precedes the step in the null-placement error.
    /// </summary>
    public const string At = "@";

    public const string Step = "step";
    public const string Step_StartLoad = "start_load";
    public const string Step_EndLoadSuccess = "end_load_success";
    public const string Step_EndLoadFailure = "end_load_failure";
    public const string Step_UnfilledRequest = "unfilled_request";
    public const string Step_Opportunity = "opportunity";
    public const string Step_PressButton = "press_button";
    public const string Step_Show = "show";
    /// <summary>
    /// The published word differs from the name: a failed show goes out as unavailable.
    /// </summary>
    public const string Step_ShowFailure = "unavailable";
    public const string Step_Click = "click";
    public const string Step_Dismiss = "dismiss";
    public const string Step_RewardTrigger = "reward_trigger";
    public const string Step_RewardAttribution = "reward_attribution";
}
