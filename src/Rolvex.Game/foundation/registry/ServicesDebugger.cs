using Rolvex;

namespace Torvane.Core;

/// <summary>Lists the services and their implementations for inspection.</summary>
public sealed class ServicesDebugger : SingletonComponent<ServicesDebugger>
{
    public readonly List<ServiceWrapper> services = [];

    public void AddService(ServiceWrapper wrapper) => services.Add(wrapper);

    /// <summary>Applies the edits made to the list.</summary>
    public void Validate()
    {
        foreach (var wrapper in services)
        {
            if (wrapper.setToDefault)
                wrapper.Implementation = null;
            wrapper.OnValidate?.Invoke();
        }
    }
}
