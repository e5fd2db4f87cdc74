namespace Rolvex.Content;

/// <summary>Every popup of the game with its layout. A layout runs the first time a scene asks for that popup.</summary>
public static class PopupTemplates
{
    public static IReadOnlyList<PopupTemplate> All { get; } =
    [
        PopupTemplate.Of<PopupGenericConfirm>(StockDialogs.Confirm),
        PopupTemplate.Of<PopupGenericInfo>(StockDialogs.Info),
        PopupTemplate.Of<PopupStatus>(StockDialogs.Status),
        PopupTemplate.Of<PopupDelay>(popup => popup.Sliding(PopupSlide.Fade, modal: false)),
        // INTERIM: the five lessons
        PopupTemplate.Of<PopupDebug>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupFirstConsent>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupSelectGroup>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupWonRace>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupWonGolden>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupStartRace>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupSynchronizingPhysics>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupEliminated>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupGameOver>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupRate>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupStartLevel>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupTutorialSpeed>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupTutorialJump>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupTutorialShrink>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupTutorialGhost>(popup => popup.Dialog()),
        PopupTemplate.Of<PopupTutorialBrake>(popup => popup.Dialog()),
    ];
}
