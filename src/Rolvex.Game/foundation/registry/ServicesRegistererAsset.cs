using Rolvex;

namespace Torvane.Core;

/// <summary>Installs service implementations from a data asset.</summary>
public sealed class ServicesRegistererAsset : DataAsset, IServicesRegisterer
{
    public ServiceImplementationsContainer services = new();

    public void RegisterServices() => services.RegisterServices();
}
