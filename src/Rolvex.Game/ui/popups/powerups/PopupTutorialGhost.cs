namespace Rolvex;

/// <summary>The lesson on GHOST.</summary>
public sealed class PopupTutorialGhost : PopupTutorialBase;
