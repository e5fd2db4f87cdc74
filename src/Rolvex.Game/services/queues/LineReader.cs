namespace Rolvex;

/// <summary>Takes one line of a queue's file, without its line end. The characters are only lent for the call.</summary>
public delegate void LineReader(ReadOnlySpan<char> line);
