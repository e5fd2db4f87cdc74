namespace Rolvex;

/// <summary>Passes the events of the chest's animation on to its popup.</summary>
public sealed class ChestUnlockEventHandler : Component
{
    public PopupCrownChestMarbleUnlocked popup = null!;

    public void OnChestOpenComplete() => popup.OnChestOpen();

    public void OnUnlockAnimationComplete() => popup.OnUnlockAnimationComplete();
}
