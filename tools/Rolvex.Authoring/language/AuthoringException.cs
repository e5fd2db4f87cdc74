namespace Rolvex.Authoring;

/// <summary>A segment or a track that cannot be built as it is written.</summary>
public sealed class AuthoringException(string message) : Exception(message);
