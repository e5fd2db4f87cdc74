namespace Rolvex;

// INTERIM
public sealed class PopupTutorialGhost : PopupTutorialBase;
