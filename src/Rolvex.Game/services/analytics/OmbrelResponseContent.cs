namespace Rolvex;

/// <summary>A trial with its group, or a content model with its segment, from the reply that opens a session.</summary>
public sealed record OmbrelResponseContent(string Key, object? Value);
