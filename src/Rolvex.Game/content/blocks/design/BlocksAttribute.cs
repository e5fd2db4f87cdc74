namespace Rolvex.Content;

/// <summary>
/// Marks a static class whose public static fields, each a <see cref="BlockDesign"/> or a family of them, belong
/// in the <see cref="BlockCatalogue"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BlocksAttribute : Attribute;
