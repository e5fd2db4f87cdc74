namespace Rolvex;

/// <summary>The marbles that the player owns, and those awarded but not yet claimed.</summary>
public static class Inventory
{
    public const string COLLECTED_KEY = "COLLECTED_MARBLES";
    public const string READY_KEY = "READY_TO_COLLECT_MARBLES";

    const int ChestReadyHour = 2;

    static readonly int[] StarterIds = [0, 1, 2, 3];

    /// <summary>The owned marbles, in the order they were gained.</summary>
    public static List<MarbleItem> CollectedMarbles { get; private set; } = [];

    public static List<MarbleItem> ReadyToCollectMarbles { get; private set; } = [];

    public static void ReadStoredInventory()
    {
        CollectedMarbles = Collectibles.FindMarbles(StoredIds.Read(COLLECTED_KEY));
        ReadyToCollectMarbles = Collectibles.FindMarbles(StoredIds.Read(READY_KEY));
        if (CollectedMarbles.Count == 0)
        {
            CollectedMarbles = Collectibles.FindMarbles(StarterIds);
            SaveInventory();
        }
    }

    /// <summary>Claims an awarded marble; true when the player owns it afterwards.</summary>
    public static bool CollectMarble(MarbleItem marble)
    {
        if (CollectedMarbles.Contains(marble))
            return true;
        if (!ReadyToCollectMarbles.Remove(marble))
            return false;

        CollectedMarbles.Add(marble);
        User.NotifyNewMarble(marble.id);
        SaveInventory();
        return true;
    }

    public static void SaveInventory()
    {
        // Without a catalogue the lists are empty, and saving them would wipe the player's collection.
        if (Collectibles.MarblesCollection.Count == 0)
            return;

        StoredIds.Write(COLLECTED_KEY, CollectedMarbles.Select(marble => marble.id));
        if (ReadyToCollectMarbles.Count > 0)
            StoredIds.Write(READY_KEY, ReadyToCollectMarbles.Select(marble => marble.id));
        GamePrefs.Save();
    }

    /// <summary>Closes the crown chest until the next 02:00 on the wall clock.</summary>
    public static void SetCrownChestCooldown()
    {
        var end = NextChestOpening(Clock.Now);
        User.SetCrownChestCooldownTime(end);
        if (AssetsManager.InstanceOrNull?.menuTopBar is { } topBar)
            topBar.crownChestCoolDownTime = end;
    }

    /// <summary>
    /// The end of a cool-down that begins at <paramref name="now"/>: the next 02:00, a date without zone. It is also
    /// the furthest that any cool-down can still be away, whatever the clock said when it began.
    /// </summary>
    public static DateTime NextChestOpening(DateTime now)
    {
        var opening = DateTime.SpecifyKind(now.Date.AddHours(ChestReadyHour), DateTimeKind.Unspecified);
        if (now.Hour < ChestReadyHour)
            return opening;
        // On the calendar's last day there is no next morning: the chest stays shut until its end.
        return opening < DateTime.MaxValue.AddDays(-1) ? opening.AddDays(1) : DateTime.MaxValue;
    }

    /// <summary>A cool-down's end, brought back to the next opening when a clock that ran ahead set it.</summary>
    public static DateTime NoLaterThanNextOpening(DateTime end)
    {
        var latest = NextChestOpening(Clock.Now);
        return end > latest ? latest : end;
    }
}
