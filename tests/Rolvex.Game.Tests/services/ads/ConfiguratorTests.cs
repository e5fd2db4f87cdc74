/*
 * Checks the setup side of the advertising library: when consent reaches the mediation SDK, that
 * repeated setups keep the first start, how failed calls by name are reported, and when consent
 * may be assumed. No test here calls StartSdks, so each begins with the SDKs not yet set up.
 */
using Rolvex.StandIns;
using Tq.Ads;

namespace Rolvex.Tests;

public sealed class ConfiguratorTests : AdLibrary
{
    [GameFact]
    public void The_mediation_SDK_gets_the_latest_consent_once_it_has_started()
    {
        Configurator.SetUserConsentGDPR(true);
        Configurator.SetUserConsentGDPR(false);
        Configurator.SetupMoPub("unit");
        // Consent given before the start is held back. Of the two answers above, only the later
        // one, false, arrives once the host has run.
        Assert.Empty(MediationSdk.Consent.Answers);
        Host.RunSeconds(1);
        Assert.Equal([false], MediationSdk.Consent.Answers);

        var networks = MediationSdk.StartedWith!.Networks;
        Assert.Equal(
            "AdColony AdMob Facebook IronSource Tapjoy EngineAds Vungle",
            string.Join(' ', networks.Select(network => network.GetType().Name))
        );
        // Index 1 is AdMob in the order checked above. Its npa setting is the reverse of consent:
        // "1" after false, "0" after true.
        Assert.Equal("1", networks[1].Setting!["npa"]);
        Configurator.SetUserConsentGDPR(true);
        Configurator.SetupMoPub("unit");
        Host.RunSeconds(1);
        Assert.Equal("0", MediationSdk.StartedWith.Networks[1].Setting!["npa"]);
        // The second setup renewed the networks' settings but brought no second notice of a start.
        Assert.Equal(["mediation"], Notices);
        Assert.False(Logged("Reflection"));
    }

    [GameFact]
    public void The_other_two_SDKs_start_once()
    {
        // Six traits go in, and the SDK must end up with five.
        Configurator.SetupIronSource("first", "fans", Enumerable.Range(1, 6).ToDictionary(i => $"key{i}", i => $"{i}"));
        // A repeated setup still returns true, but the first key stays in use.
        Assert.True(Configurator.SetupIronSource("second", null, null));
        Assert.True(Configurator.SetupAdMob("first", null) && Configurator.SetupAdMob("second", null));

        Assert.Equal(["video network", "third"], Notices);
        Assert.Equal(["first"], ThirdSdk.Starts);
        Assert.True(
            VideoSdk.Shared is { AppKey: "first", UserId: "user", Targeted: { Name: "fans", Traits.Count: 5 } }
        );
        Host.Open(() => { });
        Host.Runtime.SetPaused(true);
        Assert.True(VideoSdk.Shared.IsPaused);
    }

    [GameFact]
    public void What_cannot_be_reached_by_name_is_logged_and_not_thrown()
    {
        string sdk = typeof(ThirdSdk).FullName!;
        // Each of these four calls must log one line and throw nothing; a value that cannot be
        // read comes back as the type's default, here false.
        Assert.Null(Reflection.Invoke("No.Such", "Start", null, null));
        Assert.Null(Reflection.Invoke(sdk, "Start", null, [null]));
        Assert.False(Reflection.GetStaticPropertyValue<bool>(sdk, "Nothing"));
        Reflection.AddEventHandler(sdk, "Nothing", null, sdk, "Start", null);

        Assert.Equal(4, Host.Log.Count(line => line.ToString().Contains("Reflection:")));
        Assert.Empty(ThirdSdk.Starts);
    }

    [GameFact]
    public void Consent_is_assumed_only_in_a_known_country_that_needs_none()
    {
        foreach (
            var (country, given) in new[] { ("", false), ("DE", false), ("CA", false), ("US", true), ("GR", true) }
        )
        {
            User.SaveCountryCode(country);
            // Without stored consent the country decides, as with US giving true and DE false.
            // Once consent is stored, the answer is true in whichever country.
            User.SaveTargetedAdsConsent(false);
            Assert.Equal((country, given), (country, GDPRFlow.IsConsentGiven()));
            User.SaveTargetedAdsConsent(true);
            Assert.True(GDPRFlow.IsConsentGiven());
        }
    }
}
