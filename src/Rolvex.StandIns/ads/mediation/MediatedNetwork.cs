namespace Rolvex.StandIns;

/// <summary>A network that the mediation SDK can start; there is one nested type for each.</summary>
public abstract class MediatedNetwork
{
    public MediationSdk.Setting? Setting { get; set; }

    public sealed class AdColony : MediatedNetwork;

    public sealed class AdMob : MediatedNetwork;

    public sealed class Facebook : MediatedNetwork;

    public sealed class IronSource : MediatedNetwork;

    public sealed class Tapjoy : MediatedNetwork;

    public sealed class EngineAds : MediatedNetwork;

    public sealed class Vungle : MediatedNetwork;
}
