namespace Rolvex.StandIns;

/// <summary>The attribution SDK and the app-open SDK. They remember what they are told and send it nowhere.</summary>
public sealed class MeasurementSdks : IAttributionSdk, IAppEventsSdk
{
    public string? DeviceToken { get; private set; }
    public int AppOpens { get; private set; }

    public void SetDeviceToken(string pushToken) => DeviceToken = pushToken;

    public void LogAppOpen() => AppOpens++;
}
