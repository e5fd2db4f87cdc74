namespace Rolvex;

// INTERIM
public sealed class PopupTutorialSpeed : PopupTutorialBase;
