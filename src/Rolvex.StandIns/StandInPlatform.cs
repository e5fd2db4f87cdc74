namespace Rolvex.StandIns;

/// <summary>Everything that a phone would bring along, apart from the ad SDKs, which are found by name.</summary>
public sealed class StandInPlatform
{
    public PluginKit Kit { get; } = new();
    public MeasurementSdks Measurement { get; } = new();

    public void Install()
    {
        Platform.Kit = Kit;
        Platform.Attribution = Measurement;
        Platform.AppEvents = Measurement;
        NativeServices.Load(new CompanyPages(), new NewsBoard(), new RateService(), new ConsentService());
    }
}
