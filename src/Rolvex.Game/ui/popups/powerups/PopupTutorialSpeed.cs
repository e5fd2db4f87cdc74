namespace Rolvex;

/// <summary>The lesson on SPEED.</summary>
public sealed class PopupTutorialSpeed : PopupTutorialBase;
