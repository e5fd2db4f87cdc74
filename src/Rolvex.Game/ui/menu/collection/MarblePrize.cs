namespace Rolvex;

/// <summary>Hands the player a marble from the star road or the crown chest.</summary>
static class MarblePrize
{
    /// <param name="select">
    /// The player chose to race with it; otherwise it waits in the collection, marked as new.
    /// </param>
    public static void Claim(MarbleItem marble, bool select)
    {
        Inventory.ReadyToCollectMarbles.Add(marble);
        Inventory.CollectMarble(marble);
        AssetsManager.instance.RefreshAllMenuProgressPanels();
        SectionMarble.instance?.UpdateMarbles();
        if (select)
        {
            User.RemoveMarbleNotification(marble.id);
            User.SetBallPlayer(marble.id);
        }
        else
            AssetsManager.instance.menuBottomBar?.refreshNotifications();
        SoundManagerX.playSafe(select ? "marble_collect" : "button_confirm");
    }
}
