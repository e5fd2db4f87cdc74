/*
 * Tests what a player owns and can claim: the marble catalogue, the stored collection, the star
 * road and the crown chest's cool-down. The tests write preferences or set the clock first, then
 * call the inventory and objectives code and compare what it returns or stores. LoadCollection
 * supplies the catalogue that turns stored ids into marbles, so its place in a test matters.
 */
using Rolvex.Content;
using static Rolvex.Tests.PlayerData;

namespace Rolvex.Tests;

public sealed class CollectionTests : HostedTest
{
    [GameFact]
    public void The_catalogue_lists_the_eighty_skins_by_their_names_in_id_order()
    {
        LoadCollection();

        // DistinctBy drops a later entry with a repeated name, which would leave a gap in the ids
        // 0 to 79.
        Assert.Equal(Enumerable.Range(0, 80), Collectibles.MarblesCollection.DistinctBy(m => m.name).Select(m => m.id));
        Assert.All(Collectibles.MarblesCollection, m => Assert.Equal(MarbleSkins.ById(m.id).Name, m.name));
        Assert.Equal(30, Collectibles.StarRoadMarbles.Count);
    }

    [GameFact]
    public void Only_an_awarded_marble_joins_the_starters_and_it_is_marked_new_once()
    {
        LoadCollection();
        var marble = Collectibles.MarblesCollection[40];

        // The marble isn't in ReadyToCollectMarbles, so it is refused and the stored starters stay
        // as they were.
        Assert.False(Inventory.CollectMarble(marble));
        Assert.Equal("0|1|2|3", GamePrefs.GetString("COLLECTED_MARBLES"));

        Inventory.ReadyToCollectMarbles.Add(marble);
        Assert.True(Inventory.CollectMarble(marble));
        Assert.Equal("0|1|2|3|40", GamePrefs.GetString("COLLECTED_MARBLES"));
        Assert.Empty(Inventory.ReadyToCollectMarbles);

        Assert.True(User.RemoveMarbleNotification(40));
        // Collecting an owned marble still succeeds, but must not bring back the notification
        // removed just above.
        Assert.True(Inventory.CollectMarble(marble));
        Assert.Empty(User.ReadMarblesNotifications());
    }

    [GameFact]
    public void Stored_lists_outlive_a_missing_catalogue_and_lose_only_their_damaged_pieces()
    {
        const string owned = "7|x|200||5";
        GamePrefs.SetString("COLLECTED_MARBLES", owned);
        GamePrefs.SetString("READY_TO_COLLECT_MARBLES", "9");
        Objectives.SaveTotalStars(9);

        // Without a catalogue no id can be matched to a marble. Saving in this state must leave
        // the stored text alone, or the player would lose the collection.
        Inventory.ReadStoredInventory();
        Inventory.SaveInventory();
        Assert.Equal(-1, Collectibles.GetFirstToClaimStarRoadMarbleIndex());
        Assert.False(Collectibles.IsStarRoadMarbleClaimed(0));
        Assert.Equal(owned, GamePrefs.GetString("COLLECTED_MARBLES"));

        LoadCollection();
        // "x" isn't a number, 200 is beyond the catalogue and one piece is blank. The other ids
        // keep their stored order.
        Assert.Equal([7, 5], Inventory.CollectedMarbles.Select(marble => marble.id));
        Assert.Equal(9, Inventory.ReadyToCollectMarbles.Single().id);
    }

    /// <summary>
    /// With 7 stars the player is three quarters of the way from 4 to 8, and index 0 is already
    /// claimed. Eight stars unlock index 1. At 120 all 30 marbles are unlocked, so the goal is 0
    /// and the progress full.
    /// </summary>
    [GameTheory]
    [InlineData(7, 8, 0.75f, -1)]
    [InlineData(8, 12, 0f, 1)]
    [InlineData(120, 0, 1f, 1)]
    public void The_star_road_unlocks_a_marble_every_four_stars(int stars, int goal, float progress, int toClaim)
    {
        GamePrefs.SetString("COLLECTED_MARBLES", "22|47");
        LoadCollection();
        Objectives.SaveTotalStars(stars);

        Assert.Equal((goal, progress), (Collectibles.GetStarRoadGoalAmount(), Collectibles.GetStarRoadProgress()));
        Assert.Equal(toClaim, Collectibles.GetFirstToClaimStarRoadMarbleIndex());
    }

    /// <summary>
    /// Two o'clock sharp already counts towards the following day, while 01:30 still ends on the
    /// same day.
    /// </summary>
    [GameTheory]
    [InlineData(1, 30, 15)]
    [InlineData(2, 0, 16)]
    [InlineData(23, 59, 16)]
    public void The_chest_cools_down_until_the_next_two_in_the_morning(int hour, int minute, int endDay)
    {
        var end = new DateTime(2030, 6, endDay, 2, 0, 0);
        var topBar = SceneObject.Template("top bar").Add<MenuTopBar>();
        new SceneObject("assets").Add(new AssetsManager { menuTopBar = topBar });
        host.Clock.SetLocal(new DateTime(2030, 6, 15, hour, minute, 0));

        Inventory.SetCrownChestCooldown();

        Assert.Equal(end, topBar.crownChestCoolDownTime);
        host.Clock.SetLocal(end.AddSeconds(-1));
        Assert.True(Objectives.IsChestOnCoolDown());
        // The end itself is no longer part of the cool-down.
        host.Clock.SetLocal(end);
        Assert.False(Objectives.IsChestOnCoolDown());
    }

    // A cool-down begun under a wrong clock, then read once the clock is right again.
    [GameTheory]
    [InlineData("2999-01-01 10:00", "2030-06-15 12:00", "2030-06-16 02:00")]
    [InlineData("2030-06-15 12:00", "2029-05-11 12:00", "2029-05-12 02:00")]
    [InlineData("2030-06-15 12:00", "2030-06-15 20:00", "2030-06-16 02:00")]
    [InlineData("9999-12-31 03:00", "9999-12-31 04:00", "9999-12-31 23:59:59.9999999")]
    public void A_cool_down_never_lasts_longer_than_until_the_next_opening(string claimed, string read, string end)
    {
        var topBar = SceneObject.Template("top bar").Add<MenuTopBar>();
        new SceneObject("assets").Add(new AssetsManager { menuTopBar = topBar });
        host.Clock.SetLocal(Date(claimed));
        Inventory.SetCrownChestCooldown();

        host.Clock.SetLocal(Date(read));
        // The end is limited by the clock at reading time: a claim made in 2999 and read at noon
        // on 15 June 2030 ends at two the next morning. On the last day that DateTime can hold
        // there is no next morning, so the result is its maximum.
        Assert.Equal(Date(end), User.GetCrownChestCooldownTime());
        Assert.True(Objectives.IsChestOnCoolDown());
        if (Date(end) < DateTime.MaxValue)
        {
            host.Clock.SetLocal(Date(end));
            Assert.False(Objectives.IsChestOnCoolDown());
        }
    }

    /// <summary>
    /// The invariant culture makes the dates read the same under any regional setting.
    /// </summary>
    static DateTime Date(string text) => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
