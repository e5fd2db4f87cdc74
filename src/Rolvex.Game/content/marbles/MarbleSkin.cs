namespace Rolvex.Content;

/// <summary>
/// One look a marble can have. The pattern is asked for the colour of one spot of the sphere at a time.
/// </summary>
public sealed record MarbleSkin(byte Id, string Name, Action<Brush> Pattern);
