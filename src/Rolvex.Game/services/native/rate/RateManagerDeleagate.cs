namespace Rolvex;

/// <summary>What the rate service asks of its manager, and tells it on the main thread.</summary>
public interface RateManagerDeleagate
{
    RateSettings GetSettings();
    void PopupWillAppearBehaviour();
    void PopupDidAppearBehaviour();
    void PopupWillDisappearBehaviour();
    void PopupDidDisappearBehaviour();
    void ShowRatePopupBehaviour(Action rate, Action cancel);
}
