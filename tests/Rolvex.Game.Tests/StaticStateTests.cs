using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rolvex.Tests;

/// <summary>
/// The static state that can be reassigned once its type is set up: static fields that are neither readonly nor const
/// (an event's included), and static properties with a setter, seen through their backing fields. What is kept here is
/// process-wide on purpose. State of a race, a scene or a run belongs to what owns it, so that it cannot reach the next
/// one; a field turned into a property with a setter is still such state, and is caught all the same.
/// </summary>
public sealed class StaticStateTests
{
    const BindingFlags DeclaredStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] Assemblies = ["Rolvex.Engine", "Rolvex.Game", "Rolvex.StandIns", "Rolvex.Desktop"];

    /// <summary>By type, the members kept static.</summary>
    static readonly Dictionary<string, string> Kept = new()
    {
        // The engine: the runtime that runs, the system each type last gave, the audio device, the log's listeners,
        // the ears sounds are placed for, the browser the host opens pages in.
        ["Runtime"] = "current",
        ["SystemOf"] = "Held",
        ["Mixer"] = "Output",
        ["EngineLog"] = "Logged",
        ["AudioListener"] = "active",
        ["Browser"] = "Launcher",
        ["Window"] = "isOpening",
        // The ad library's facades, its networks' placements and its set-up.
        ["Banners"] = "Listener",
        ["Interstitials"] = "Listener",
        ["OfferWalls"] = "Listener",
        ["RewardedVideos"] = "Listener",
        ["EventReport"] = "EventLogging",
        ["IronSourceInterstitialsPlacement"] =
            "ironSourceInterstitialsLoadingPlacement ironSourceInterstitialLoadedPlacement ironSourceInterstitialShowingPlacement",
        ["IronSourceRewardedVideosPlacement"] =
            "ironSourceRVLoadedPlacement ironSourceRVShowingPlacement ironSourceRVLastShowedPlacement",
        ["VideoAgent"] = "IronSourceAgentObj",
        ["Configurator"] =
            "loggingEnabled userId gdprConsent Listener mopubInitialized delayedSetConsentCallback admobInitialized "
            + "ironSourceInitializedForInterstitials ironSourceInitialized ironSourceEvents",
        // The application, its settings and keys, start-up, logging and the core library.
        ["RolvexApp"] = "AUTO_PLAY_AI_FROM_POPUP_DEBUG",
        ["Services"] = "ombrelApiKey ombrelHmacKey adsMoPubKey adsIronSourceKey",
        ["GameSettings"] = "Current",
        ["SceneLoader"] = "initialised startingScene",
        ["GameUtils"] = "_profileTime",
        ["Vibration"] = "vibrator",
        ["LogProcessor"] = "MaxMessagesToKeep ForwardMessages StartTick AlreadyLogging",
        ["Logger"] = "logger",
        ["MainThreadDispatcher"] = "mainThread",
        ["SingletonHolder"] = "shared",
        // The player's state, kept in the static facades.
        ["Collectibles"] = "MarblesCollection StarRoadMarbles",
        ["Inventory"] = "CollectedMarbles ReadyToCollectMarbles",
        ["Names"] = "_opponents Level",
        ["Objectives"] = "_configuredObjectives _activeObjectives CrownsWonThisTrack",
        ["User"] = "Name FirstPlay FirstDailySession",
        ["Progression"] =
            "Stations ActiveLevel LastUnlockedLevel CurrentEpisode LastSeenEpisode ShownStation BallWasFired "
            + "ShowStarAnimation RaceIndex LevelFinished TrackListLength",
        ["ShowGameOverPopupAction"] = "backToMap",
        // The layers that each scene looks up when it starts, and the ground that each race sets and clears.
        ["RolvexGame"] = "TUBE_LAYER",
        ["Ball"] = "BALL_LAYER GHOST_BALL_LAYER GROUND_LIMIT",
        // Shared by every piece of their kind, as the track's rules have them.
        ["PianoKey"] = "keySoundTimer keySoundIndex",
        ["UIOptionButton"] = "AnyButtonPressed lastTouchButton lastTouchTime",
        // Debugging switches that hold across levels.
        ["Track"] = "ShowsBlockEnds",
        ["PopupDebug"] = "IsOpen",
        // The services and the platform's kits, set up once for the process.
        ["OmbrelFill"] = "sessionBegin",
        ["GDPR"] = "ConsentsResponseListeners implementation",
        ["CallbackReceiver"] = "manager",
        ["NativeServices"] = "modules",
        ["Platform"] = "Kit Attribution AppEvents RequestAdvertisingId",
        ["Tracking"] = "transmissionTimer maxEventsCount typeFilter",
        // Content made once and shared by every scene.
        ["BlockCatalogue"] = "All",
        ["Painter"] = "backlog spareSheet PaintsAhead",
        // The stand-ins' SDK events and state, as the real SDKs keep theirs.
        ["MediationEvents"] =
            "Started InterstitialFetched InterstitialLapsed InterstitialOpened InterstitialTapped InterstitialClosed "
            + "VideoFetched VideoLapsed VideoOpened VideoTapped VideoClosed InterstitialMissing VideoMissing VideoBroken "
            + "BannerMissing VideoEarned BannerFetched BannerTapped",
        ["MediationSdk"] = "HasStarted StartedWith LastNote",
        ["ThirdSdk"] = "ServingAdapter LastFetched",
        ["VideoEvents"] =
            "StockChanged VideoOpened VideoBegan VideoFinished VideoClosed InterstitialFetched InterstitialOpened "
            + "InterstitialPlayed InterstitialTapped InterstitialClosed VideoBroken InterstitialMissing "
            + "InterstitialBroken VideoEarned VideoTapped",
        ["ThirdAdapters.AdColony"] = "UserId NeedsConsent",
    };

    [Fact]
    public void Only_process_wide_state_is_kept_in_statics_that_can_be_reassigned()
    {
        string[] found = [.. Assemblies.SelectMany(name => Assembly.Load(name).GetTypes()).SelectMany(Reassignable)];
        HashSet<string> kept = [.. Kept.SelectMany(type => type.Value.Split(' ').Select(m => $"{type.Key}.{m}"))];

        Assert.Contains("Progression.ActiveLevel", found);
        string[] unlisted = [.. found.Where(member => !kept.Contains(member))];
        Assert.True(unlisted.Length == 0, $"Reassignable statics that no list keeps: {string.Join(", ", unlisted)}");
        // A member moved to its owner leaves its entry behind, which would let the next one of that name in unseen.
        string[] stale = [.. kept.Where(member => !found.Contains(member))];
        Assert.True(stale.Length == 0, $"Kept statics that are no longer there: {string.Join(", ", stale)}");
    }

    static IEnumerable<string> Reassignable(Type type)
    {
        if (type.IsDefined(typeof(CompilerGeneratedAttribute)))
            yield break;

        foreach (FieldInfo field in type.GetFields(DeclaredStatics))
        {
            if (field.IsInitOnly || field.IsLiteral)
                continue;
            if (MemberName(field.Name) is { } member)
                yield return $"{TypeName(type)}.{member}";
        }
    }

    // An auto-property counts by its own name; the compiler's other fields, such as cached lambdas, are not state.
    static string? MemberName(string field) =>
        !field.StartsWith('<') ? field
        : field.EndsWith(">k__BackingField", StringComparison.Ordinal) ? field[1..field.IndexOf('>')]
        : null;

    static string TypeName(Type type)
    {
        string name = type.Name.Split('`')[0];
        return type.DeclaringType is { } outer ? $"{TypeName(outer)}.{name}" : name;
    }
}
