namespace Rolvex.Content;

/// <summary>A window: what is added to its body stacks up below its title.</summary>
public sealed record DialogFrame(LineLayout Body, Text Title, UIOptionButton? Close);
