namespace Rolvex;

// INTERIM
public sealed record OmbrelResponseContent(string Key, object? Value);
