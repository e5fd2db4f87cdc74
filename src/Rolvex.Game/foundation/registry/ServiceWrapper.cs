using Rolvex;

namespace Torvane.Core;

/// <summary>One service as the services debugger shows it.</summary>
public sealed class ServiceWrapper
{
    public string name = "";
    object? implementation;
    public object? defaultImplementation;
    public bool setToDefault;
    public Action? OnValidate;

    /// <summary>A plain object cannot be inspected, so an asset that names its type is kept in its place.</summary>
    public object? Implementation
    {
        get => implementation;
        set => implementation = value is null or Component or SceneObject or DataAsset ? value : Describe(value);
    }

    static ServiceImplementationNonDebuggable Describe(object value)
    {
        var description = DataAsset.Create<ServiceImplementationNonDebuggable>();
        description.TypeName = value.GetType().Name;
        return description;
    }
}
