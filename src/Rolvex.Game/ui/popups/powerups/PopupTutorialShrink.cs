namespace Rolvex;

/// <summary>The lesson on SHRINK.</summary>
public sealed class PopupTutorialShrink : PopupTutorialBase;
