using Rolvex;

namespace Torvane.Core;

/// <summary>Stands in the services debugger for an implementation that is a plain object.</summary>
public sealed class ServiceImplementationNonDebuggable : DataAsset
{
    public string TypeName = "";
}
