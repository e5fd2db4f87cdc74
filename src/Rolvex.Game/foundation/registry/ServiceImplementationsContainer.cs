namespace Torvane.Core;

/// <summary>The components and data assets that content has picked to implement services.</summary>
public sealed class ServiceImplementationsContainer
{
    public object?[] services = [];

    public void RegisterServices()
    {
        foreach (var service in services.OfType<IServiceImplementation>())
            service.SetSelfAsImplementation();
    }

    /// <summary>Clears the entries that implement no service.</summary>
    public void Validate()
    {
        for (var i = services.Length - 1; i >= 0; i--)
            services[i] = services[i] as IServiceImplementation;
    }
}
