/*
 * Starts the rewarded-video SDK and reports its readiness in two steps. SetupIronSource sends the
 * optional user segment, calls Start, creates the scene object that carries the SDK's events
 * component, and announces interstitials at once. Rewarded videos are announced through
 * OnIronSourceInitialized, when a placement first finds a video in stock. Each step has its own
 * flag, so its notice goes out once.
 */
namespace Tq.Ads;

// The rewarded-video network's SDK.
public static partial class Configurator
{
    const int MaxSegmentValues = 5;

    static bool ironSourceInitializedForInterstitials;
    static bool ironSourceInitialized;
    static SceneObject? ironSourceEvents;

    public static bool SetupIronSource(string appkey, string? segmentName, Dictionary<string, string>? customParams)
    {
        // Either flag is enough to skip the start, including the one set by a placement that found
        // a video.
        if (ironSourceInitialized || ironSourceInitializedForInterstitials)
            return true;

        // The segment is sent before Start; an empty name means that none is sent and customParams
        // is ignored.
        if (!string.IsNullOrEmpty(segmentName))
            VideoAgent.Call("Target", Segment(segmentName, customParams ?? []));
        string?[] units =
        [
            Reflection.GetStaticPropertyValue<string>(SdkNames.VideoUnits, "Video"),
            Reflection.GetStaticPropertyValue<string>(SdkNames.VideoUnits, "Interstitial"),
        ];
        // Because appkey comes first, units travels as one array argument and is not spread over
        // the params.
        VideoAgent.Call("Start", appkey, units);
        ironSourceEvents ??= CreateEventsObject();
        OnIronSourceInitializedForInterstitials(appkey);
        return true;
    }

    public static void OnIronSourceInitializedForInterstitials(string appkey)
    {
        if (ironSourceInitializedForInterstitials)
            return;
        ironSourceInitializedForInterstitials = true;
        Listener.OnIronSourceInitializedForInterstitials();
    }

    public static void OnIronSourceInitialized(string placementName)
    {
        if (ironSourceInitialized)
            return;
        ironSourceInitialized = true;
        Listener.OnIronSourceInitialized();
    }

    static void SetIronSourceConsent(bool consent) => VideoAgent.Call("RecordConsent", consent);

    static object Segment(string name, Dictionary<string, string> values)
    {
        object segment = Reflection.Create(SdkNames.VideoSegment);
        segment.GetType().GetProperty("Name")!.SetValue(segment, name);
        // With seven values the first five in the dictionary's order are sent, and the other two
        // are dropped with a log line.
        foreach (var (key, value) in values.Take(MaxSegmentValues))
            Reflection.Invoke(SdkNames.VideoSegment, "Describe", segment, [key, value]);
        if (values.Count > MaxSegmentValues)
            TQAdsDebug.Log("IronSource only supports 5 custom values per segment!");
        return segment;
    }

    static SceneObject CreateEventsObject()
    {
        // The component's type is known only by name; Create throws if it is missing, and the cast
        // fails if it is no Component.
        var events = (Component)Reflection.Create(SdkNames.VideoEvents);
        var holder = new SceneObject(events.GetType().Name);
        holder.Add(events);
        holder.Add<IronSourceLifecycleController>();
        return holder;
    }

    /// <summary>Tells the SDK when the application pauses and resumes.</summary>
    sealed class IronSourceLifecycleController : Component
    {
        protected override void OnPause(bool paused) => VideoAgent.Call("SetPaused", paused);
    }
}
