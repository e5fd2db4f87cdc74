namespace Rolvex;

/// <summary>The marble in the crown chest. It stays a secret until the chest's animation has revealed it.</summary>
public sealed class PopupCrownChestMarbleUnlocked : MarblePrizePopup
{
    public Animator unlockAnimation = null!;

    string _marbleName = "";
    bool _animationComplete;

    public override void slideInComplete()
    {
        base.slideInComplete();
        unlockAnimation.Enabled = true;
    }

    public void OnChestOpen() => SoundManagerX.playSafe("unlock_marble");

    public void OnUnlockAnimationComplete()
    {
        marbleName.Value = _marbleName;
        _animationComplete = true;
    }

    public override void SelectMarbleClick()
    {
        if (_animationComplete)
            base.SelectMarbleClick();
    }

    public override void ContinueClick()
    {
        if (_animationComplete)
            base.ContinueClick();
    }

    protected override void Present(string name)
    {
        _animationComplete = false;
        _marbleName = name;
        marbleName.Value = "?";
        // The chest is still open from the last time.
        unlockAnimation.Play(unlockAnimation.States[0]);
        unlockAnimation.Enabled = false;
    }
}
