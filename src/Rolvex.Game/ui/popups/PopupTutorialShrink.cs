namespace Rolvex;

// INTERIM
public sealed class PopupTutorialShrink : PopupTutorialBase;
