namespace Torvane.Core;

/// <summary>Something that installs a set of service implementations.</summary>
public interface IServicesRegisterer
{
    void RegisterServices();
}
