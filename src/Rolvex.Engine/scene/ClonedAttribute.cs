namespace Rolvex.Engine;

/// <summary>
/// On a private field: cloning copies it like a public one. On a plain class or struct: cloning copies its instances
/// and remaps the references in them, where it would otherwise share them.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ClonedAttribute : Attribute;
