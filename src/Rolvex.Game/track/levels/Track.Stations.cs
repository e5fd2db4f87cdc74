namespace Rolvex;

// The stations of the menu tower, which divide it into an unlocked stretch, the one unlocking now, and the rest.
public sealed partial class Track
{
    public const int LastStationNumber = 40;

    /// <summary>The station of the last unlocked level.</summary>
    public Block? currentStation;

    /// <summary>The station of the level just completed, while its unlocking is still to be shown.</summary>
    public Block? prevStation;

    /// <summary>The station that the menu shows or returns to.</summary>
    public Block? focusedStation;
    public Block? lastStation;

    public MeshLockedState LockedStateOf(Block block)
    {
        if (type != LevelType.MENU || (prevStation ?? currentStation) is not { } reached)
            return MeshLockedState.UNLOCKED;
        if (reached.path?.step >= block.path?.step)
            return MeshLockedState.UNLOCKED;
        bool unlocksNow = prevStation != null && currentStation?.path?.step >= block.path?.step;
        return unlocksNow ? MeshLockedState.TO_BE_UNLOCKED : MeshLockedState.LOCKED;
    }

    void FindStations(List<Block> blocks)
    {
        Dictionary<int, Block> stations = [];
        foreach (Block block in blocks)
        {
            if (block.GetInChildren<MenuStation>() is { } station)
                stations.TryAdd(station.number, block);
        }
        int unlocked = Progression.LastUnlockedLevel;
        prevStation = unlocked != 0 && User.ReadShowLevelTransition() ? stations.GetValueOrDefault(unlocked - 1) : null;
        currentStation = stations.GetValueOrDefault(unlocked);
        focusedStation = stations.GetValueOrDefault(Progression.ShownStation);
        lastStation = stations.GetValueOrDefault(LastStationNumber);
    }

    void SetUpPowerupBoxes(List<Block> blocks)
    {
        int nextId = 0;
        foreach (Block block in blocks)
        {
            if (block.Get<MenuPowerupBox>() is not { } box)
                continue;
            box.id = nextId++;
            MeshLockedState state = LockedStateOf(block);
            if (state == MeshLockedState.UNLOCKED)
                box.refreshIcon();
            else
                box.locked = true;
            if (state == MeshLockedState.TO_BE_UNLOCKED)
                box.looping = true;
        }
    }
}
