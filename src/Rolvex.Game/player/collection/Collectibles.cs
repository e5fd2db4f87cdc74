namespace Rolvex;

/// <summary>The marble catalogue, and the player's progress on the star road and towards the crown chest.</summary>
public static class Collectibles
{
    public const int MAX_CROWNS_IN_CHEST = 20;
    public const int StarsPerMarble = 4;

    // csharpier-ignore
    static readonly int[] starRoadIds =
    [
        22, 4, 47, 5, 6, 28, 38, 26, 29, 20, 40, 42, 27, 45, 44,
        36, 46, 39, 41, 23, 34, 31, 48, 37, 50, 51, 30, 21, 24, 25,
    ];

    /// <summary>The catalogue in resource order; empty when it could not be loaded.</summary>
    public static List<MarbleItem> MarblesCollection { get; private set; } = [];

    /// <summary>The marbles of the star road, in road order.</summary>
    public static List<MarbleItem> StarRoadMarbles { get; private set; } = [];

    public static void Init(MarbleCollectionDto data)
    {
        MarblesCollection = [.. data.marbles.items.Select(item => new MarbleItem { id = item.id, name = item.name })];
        StarRoadMarbles = FindMarbles(starRoadIds);
    }

    /// <summary>The catalogue marbles with these skin ids, in the order given, skipping ids that it lacks.</summary>
    public static List<MarbleItem> FindMarbles(IEnumerable<int> ids) =>
        [.. ids.Select(id => MarblesCollection.Find(marble => marble.id == id)).OfType<MarbleItem>()];

    public static bool IsStarRoadMarbleUnlocked(int roadIndex) => Objectives.TotalStars >= StarsNeededFor(roadIndex);

    public static bool IsStarRoadMarbleClaimed(int roadIndex) =>
        StarRoadMarbles.ElementAtOrDefault(roadIndex) is { } marble && Inventory.CollectedMarbles.Contains(marble);

    /// <summary>-1 when every marble of the road is unlocked.</summary>
    public static int GetFirstLockedStarRoadMarbleIndex() => FirstRoadIndex(index => !IsStarRoadMarbleUnlocked(index));

    /// <summary>-1 when there is nothing to claim.</summary>
    public static int GetFirstToClaimStarRoadMarbleIndex() =>
        FirstRoadIndex(index => IsStarRoadMarbleUnlocked(index) && !IsStarRoadMarbleClaimed(index));

    public static int GetStarRoadCurrentAmount() => Objectives.TotalStars;

    /// <summary>The stars that unlock the next marble; 0 when all are unlocked.</summary>
    public static int GetStarRoadGoalAmount() => StarsNeededFor(GetFirstLockedStarRoadMarbleIndex());

    public static float GetStarRoadProgress() => StarRoadProgressAt(GetStarRoadCurrentAmount());

    public static float StarRoadProgressAt(int stars) =>
        stars < GetStarRoadGoalAmount() ? (float)(stars % StarsPerMarble) / StarsPerMarble : 1;

    public static int GetCrownChestCurrentAmount() => Objectives.TotalCrowns;

    public static int GetCrownChestGoalAmount() => MAX_CROWNS_IN_CHEST;

    public static float GetCrownChestProgress() => (float)Objectives.TotalCrowns / MAX_CROWNS_IN_CHEST;

    public static int StarsNeededFor(int roadIndex) => (roadIndex + 1) * StarsPerMarble;

    static int FirstRoadIndex(Func<int, bool> matches) =>
        Enumerable.Range(0, StarRoadMarbles.Count).FirstOrDefault(matches, -1);
}
