namespace Tq.Ads;

/// <summary>Hears the rewarded-video SDK's static events.</summary>
abstract class IronSourceListener((string Event, string Handler)[] handlers)
    : SdkListener(ironSourceEventsClassName, handlers)
{
    /// <summary>The class whose static events the SDK raises.</summary>
    const string ironSourceEventsClassName = SdkNames.VideoEvents;

    public void RegisterCallbacks() => Register();

    public void DeregisterCallbacks() => Deregister();
}
