/*
 * Installs the container's services in OnStart when registerOnStart is set; otherwise nothing is
 * installed until other code calls RegisterServices.
 */
namespace Torvane.Core;

/// <summary>Installs service implementations from a scene.</summary>
public sealed class ServicesRegistererComponent : Component, IServicesRegisterer
{
    public bool registerOnStart;
    public ServiceImplementationsContainer services = new();

    protected override void OnStart()
    {
        if (registerOnStart)
            RegisterServices();
    }

    public void RegisterServices() => services.RegisterServices();
}
