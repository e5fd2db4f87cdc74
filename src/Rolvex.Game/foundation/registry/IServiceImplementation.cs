namespace Torvane.Core;

/// <summary>Something that can install itself as the implementation of a service.</summary>
public interface IServiceImplementation
{
    void SetSelfAsImplementation();
}
