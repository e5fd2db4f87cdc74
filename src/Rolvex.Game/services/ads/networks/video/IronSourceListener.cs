namespace Tq.Ads;

/// <summary>Hears the rewarded-video SDK's static events.</summary>
abstract class IronSourceListener((string Event, string Handler)[] handlers)
    : SdkListener(SdkNames.VideoEvents, handlers)
{
    public void RegisterCallbacks() => Register();

    public void DeregisterCallbacks() => Deregister();
}
