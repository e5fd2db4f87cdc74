using Rolvex.StandIns;
using Tq.Ads;

namespace Rolvex.Tests;

public sealed class PlacementTests : AdLibrary
{
    /// <summary>
    /// Each row pairs a kind, which Create understands, with the notices of one full show, joined
    /// by commas as Attempt returns them.
    /// </summary>
    public static TheoryData<string, string> Kinds { get; } =
        new()
        {
            { "mediation interstitial", "loaded True,shown True,clicked,dismissed" },
            { "mediation video", "loaded True,shown True,clicked,reward 3,dismissed" },
            { "network interstitial", "loaded True,shown True,clicked,dismissed" },
            { "network video", "loaded True,shown True,clicked,reward 3,dismissed" },
            { "third interstitial", "loaded True,shown True,clicked,dismissed" },
            { "third video", "loaded True,shown True,reward 4,dismissed" },
        };

    [GameTheory]
    [MemberData(nameof(Kinds))]
    public void Every_placement_plays_through_and_recovers_from_an_empty_or_failing_network(
        string kind,
        string fullShow
    )
    {
        StartSdks();
        // The reward of 3.5 shows how each SDK makes a whole number of it: the mediation and
        // network videos report 3, the third one 4. A fetch of 0.7 s ends within the one second
        // that Attempt allows.
        var (placement, supply) = Create(kind);
        (supply.Reward, supply.FetchSeconds) = (3.5, 0.7f);

        // The same placement goes through all three attempts, so the full show at the end proves
        // that it recovered from both failures.
        supply.IsEmpty = true;
        Assert.Equal("loaded False", Attempt(placement));
        (supply.IsEmpty, supply.FailsToPlay) = (false, true);
        Assert.Equal("loaded True,shown False", Attempt(placement));
        supply.FailsToPlay = false;
        Assert.Equal(fullShow, Attempt(placement));

        Notices.Clear();
        placement.Preload();
        Host.RunSeconds(1);
        // The earlier attempts asked for a show on this placement; that wish must not carry over
        // to a plain preload.
        Assert.True(placement.IsReady(), "only the load that was asked to show does so");
        Assert.False(Logged("Reflection"), "every name was found");
    }

    [GameFact]
    public void Operations_in_the_wrong_state_make_no_request()
    {
        StartSdks();
        Placement placement = Interstitials.CreateMoPubPlacement("unit");
        Assert.False(placement.Show());
        Assert.True(Logged("Trying to Show in a placement in state None"));

        // The condition is false when the load ends, so the ad stays ready instead of showing. The
        // Preload beside it returns true but joins the load under way: the funnel has just one
        // start_load for both.
        bool wanted = false;
        Assert.True(placement.ShowAsync(() => wanted) && placement.Preload());
        Host.RunSeconds(1);
        Assert.True(placement.IsReady());
        // An expiry counts only for the placement's own unit: this one leaves no step, the next
        // one adds end_load_failure.
        MediationEvents.Expire("another unit");
        MediationEvents.Expire("unit");

        // The show asked for before the expiry is still pending, so this load goes straight on to
        // show although only Preload is called.
        wanted = true;
        placement.Preload();
        Host.RunSeconds(1);
        // While the ad is on screen, Show returns true without a second show step and Preload
        // refuses. The expiry that follows adds no step either.
        Assert.True(placement.IsShowing() && placement.Show() && !placement.Preload());
        MediationEvents.Expire("unit");
        Assert.Equal(
            ["start_load", "end_load_success", "end_load_failure", "start_load", "end_load_success", "show"],
            Reported("step")
        );
        Assert.Equal("Ad Expired", Reported("failure_reason")[2]);
    }

    [GameFact]
    public void The_funnel_follows_one_request_under_one_id()
    {
        StartSdks();
        ThirdSdk.ServingAdapter = "com.MoPub.FacebookAdapter";
        Placement placement = Interstitials.CreateAdMobPlacement("unit");
        placement.EventReportingName = "between races";
        // The id joins the user's id and the clock's milliseconds, so it is worked out before
        // ShowAsync, while the clock still stands at the moment of the request.
        string id = $"user@{Host.Clock.GetUtcNow().ToUnixTimeMilliseconds()}";
        placement.ShowAsync();
        Host.RunSeconds(1);
        // With the adapter's name gone after the show, the next report falls back on the last
        // known network and marks it as assumed.
        ThirdSdk.ServingAdapter = "";
        Host.Tap("CloseAd");
        Host.RunSeconds(1);
        // A new load is a new request, so the fifth report has another id and no network yet.
        placement.Preload();

        Assert.Equal(
            $$$"""{"event_name":"interstitial_banner_funnel","payload":{"request_id":"{{{id}}}","mediator":"AdMob","step":"show","network":"Facebook","ad_unit_id":"unit","placement_name":"between races","type":"interstitial","tech_version":"2.13.1"}}""",
            Json.Serialize(Funnel[2])
        );
        Assert.Equal([null, "Facebook", "Facebook", "Facebook (Assumed)", null], Reported("network"));
        Assert.Equal([true, true, true, true, false], Reported("request_id").Select(other => other == id));
    }

    [GameFact]
    public void The_games_own_steps_check_their_placement()
    {
        StartSdks();
        Placement video = RewardedVideos.CreateIronSourcePlacement("default");
        EventReport.AdOpportunity(video);
        EventReport.OfferWallsButtonPress(video);
        EventReport.Click(null, "network");
        EventReport.RewardedVideosRewardAttribution(video, "revive", 1);
        Configurator.SetEventReportingEnabled(false);
        EventReport.RewardedVideosButtonPress(video);
        EventReport.StartLoad(null);

        // Of the six steps above only the reward attribution reaches the funnel, and its payload
        // has no type.
        Assert.Equal(["revive"], Reported("reward_product"));
        Assert.Equal([null], Reported("type"));
        Assert.Equal(3, Host.Errors.Count());
        Assert.True(Logged("Verify placement creation. @click"));
    }

    [GameFact]
    public void Custom_parameters_and_consent_reach_each_network_in_its_own_form()
    {
        StartSdks();
        Placement interstitial = Interstitials.CreateMoPubPlacement("unit");
        interstitial.CustomParams = new() { ["a"] = "1", ["b"] = "2" };
        interstitial.Preload();
        Assert.Equal("a:1,b:2", MediationSdk.LastNote);

        Placement video = RewardedVideos.CreateAdMobPlacement("unit");
        video.CustomParams = new() { ["a"] = "1", ["b"] = "2" };
        video.Preload();
        Host.RunSeconds(1);
        // With two custom parameters the third SDK's video refuses to show but stays ready. With
        // one left it plays, and that one's value, "2", goes into the receipt beside the user's
        // id.
        Assert.True(!video.Show() && video.IsReady());
        video.CustomParams.Remove("a");
        Assert.True(video.Show());
        var ad = (ThirdVideo)ThirdSdk.LastFetched!;
        Assert.Equal(new("user", "2"), ad.Receipt);
        Assert.Equal("1", ad.Order!.Extras["npa"]);
    }

    [GameFact]
    public void Disposing_a_placement_leaves_its_twin_listening()
    {
        StartSdks();
        Placement first = Interstitials.CreateMoPubPlacement("unit");
        Placement second = Interstitials.CreateMoPubPlacement("unit");
        first.Preload();
        second.Preload();
        // The load is still under way here, so its end must reach the second placement and pass
        // over the disposed one.
        first.Dispose();
        Host.RunSeconds(1);

        Assert.Equal((false, true), (first.IsReady(), second.IsReady()));
        // Two placements on one unit prepare it only once.
        Assert.Equal(["unit"], MediationSdk.Prepared);
    }

    [GameFact]
    public void A_banner_shows_as_it_loads_and_has_no_funnel()
    {
        StartSdks();
        Placement banner = Banners.CreateMoPubPlacement("unit", BannerPosition.BottomCenter);
        Assert.False(banner.Preload());
        banner.ShowAsync();
        Host.RunSeconds(1);
        Assert.InRange(UIProbe.Find("STAND-IN BANNER")!.ScreenPoint.Y, 0, 100);

        Banners.DestroyBanner(banner);
        Assert.Null(UIProbe.Find("STAND-IN BANNER"));
        Assert.Equal(["shown True", "dismissed"], Notices);
        Assert.Empty(Funnel);
    }

    /// <summary>
    /// The supply belongs to the SDK, not to the placement, so a change to it affects later loads.
    /// The last arm takes whatever is not named above it, so a mistyped kind would run as the third
    /// video.
    /// </summary>
    static (Placement, AdSupply) Create(string kind) =>
        kind switch
        {
            "mediation interstitial" => (Interstitials.CreateMoPubPlacement("unit"), MediationSdk.Supply),
            "mediation video" => (RewardedVideos.CreateMoPubPlacement("unit"), MediationSdk.Supply),
            "network interstitial" => (Interstitials.CreateIronSourcePlacement("default"), VideoSdk.Supply),
            "network video" => (RewardedVideos.CreateIronSourcePlacement("default"), VideoSdk.Supply),
            "third interstitial" => (Interstitials.CreateAdMobPlacement("unit"), ThirdSdk.Supply),
            _ => (RewardedVideos.CreateAdMobPlacement("unit"), ThirdSdk.Supply),
        };

    /// <summary>
    /// Makes one whole attempt and returns just its notices. The tap brings the click where the SDK
    /// reports one, and is left out when nothing shows; running for the length of a video then lets
    /// the ad end by itself.
    /// </summary>
    string Attempt(Placement placement)
    {
        Notices.Clear();
        placement.ShowAsync();
        Host.RunSeconds(1);
        if (placement.IsShowing())
            Host.Tap("Picture");
        Host.RunSeconds(AdScreen.VideoSeconds);
        return string.Join(',', Notices);
    }
}
