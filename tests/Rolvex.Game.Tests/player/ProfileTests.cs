/*
 * Checks what the player's profile keeps between runs and how it reads missing, damaged or
 * mistyped values. The longest test plays two runs over one folder: PlayFirstEvening writes, and
 * ComeBackFurtherWest reads it back under another culture and UTC offset, both starting through
 * StartUp. The other tests make a HeadlessHost of their own, with a data directory where the file
 * on disk matters. The host has to exist before User, GamePrefs or GameData are used, and is
 * disposed when the test ends.
 */
using System.Globalization;
using static Rolvex.Tests.PlayerData;

namespace Rolvex.Tests;

public class ProfileTests
{
    /// <summary>
    /// Half an hour before midnight, so that a small step of the clock reaches the next calendar
    /// day. At the offset of +2 it is 21:30 UTC.
    /// </summary>
    static readonly DateTime FirstEvening = new(2030, 3, 9, 23, 30, 0);

    [Fact]
    public void The_next_run_reads_the_profile_back_in_another_culture_and_time_zone()
    {
        using var folder = new TemporaryFolder();

        // The two runs are given nothing but the folder path, so what the second one finds has to
        // come from disk.
        GameLoadContext.Run(PlayFirstEvening, folder.Path);
        GameLoadContext.Run(ComeBackFurtherWest, folder.Path);
    }

    static void PlayFirstEvening(string folder)
    {
        using var host = StartUp(folder, utcOffsetHours: 2, FirstEvening);
        // The play below ends five races with two wins, which earns both stars, 1 and 3, and two
        // crowns.
        Configure(Objective(1, 1, "complete"), Objective(1, 3, "win_x_crowns 2"));
        Start(1);
        Play("win / win / / / /");
        User.SaveCurrentProgressionLevel(2);
        User.SetPlayerNickname("Zoë \"the\" best");
        User.SetPowerupEquipped(1, 2, (int)PowerupType.RAM);
        GamePrefs.SetFloat("fraction", -1234.5f);
        Inventory.ReadyToCollectMarbles.Add(Collectibles.MarblesCollection[22]);
        Inventory.CollectMarble(Collectibles.MarblesCollection[22]);
        Inventory.SetCrownChestCooldown();
    }

    static void ComeBackFurtherWest(string folder)
    {
        // The fraction -1234.5 and the stored dates were written under a different culture, so
        // reading them here fails if either side formats by culture.
        using var culture = new DecimalComma();
        using var host = StartUp(folder, utcOffsetHours: -5, FirstEvening);
        var profile = GameData.instance.playerProfile;

        // The counter is 2 because each run creates the game data once, while the creation date
        // stays that of the first run.
        Assert.Equal((2, "2030/03/09"), (profile.startUpAppCounter, profile.create_date));
        // 23:30 at +2 is 21:30 UTC and so 16:30 at -5: the same moment, shown seven hours earlier.
        Assert.Equal(FirstEvening.AddHours(-7), User.FirstPlay);
        // 02:00 at -5 is 09:00 at +2, nine and a half hours after the cooldown was set on the
        // first evening.
        Assert.Equal(new DateTime(2030, 3, 10, 2, 0, 0), User.GetCrownChestCooldownTime());
        Assert.Equal((2, 2, 2), (User.ReadSavedProgressionLevel(), Objectives.TotalStars, Objectives.TotalCrowns));
        Assert.Equal([1, 3], Objectives.ReadCompletedObjectives(1));
        Assert.Equal([0, 1, 2, 3, 22], Inventory.CollectedMarbles.Select(marble => marble.id));
        Assert.Equal(["22"], User.ReadMarblesNotifications());
        Assert.Equal("Zoë \"the\" best", User.ReadPlayerNickname());
        Assert.Equal((int)PowerupType.RAM, User.ReadPowerupEquipped(1, 2));
        Assert.Equal(-1234.5f, GamePrefs.GetFloat("fraction"));

        // The stored form is the runtime's own, and owes nothing to the culture.
        User.WriteDateTimeToPrefs("date", User.FirstPlay);
        // FromBinary turns a local value into the time zone of the machine running the test, and
        // ToUniversalTime takes it back out. The comparison with 21:30 UTC therefore holds on a
        // machine in any zone.
        var stored = DateTime.FromBinary(long.Parse(GamePrefs.GetString("date"), CultureInfo.InvariantCulture));
        Assert.Equal((DateTimeKind.Local, FirstEvening.AddHours(-2)), (stored.Kind, stored.ToUniversalTime()));
    }

    /// <summary>
    /// Sets the clock before the game data is created and the session counted, since both record
    /// times. The zone is a fixed offset without daylight saving. The caller owns the returned host
    /// and disposes it.
    /// </summary>
    static HeadlessHost StartUp(string folder, int utcOffsetHours, DateTime wallTime)
    {
        var host = new HeadlessHost(dataDirectory: folder);
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(utcOffsetHours), null, null);
        host.Clock.SetLocal(wallTime);
        GameData.CreateNewInstance();
        User.UpdateSessionInfo();
        LoadCollection();
        return host;
    }

    [GameFact]
    public void A_start_up_is_on_disk_as_soon_as_it_is_counted()
    {
        using var folder = new TemporaryFolder();
        using var host = new HeadlessHost(dataDirectory: folder.Path);
        GameData.CreateNewInstance();
        // Read while the host is still alive, so the count cannot have been waiting for shutdown
        // to be written.
        Assert.Contains("\"startUpCounter\": 1", File.ReadAllText(folder.File("preferences.json")));
    }

    [GameFact]
    public void The_first_daily_session_moves_on_only_with_the_calendar_day()
    {
        using var host = new HeadlessHost();
        // After 29 minutes it is 23:59 on the same day and nothing moves. After 31 it is 00:01 and
        // the daily session moves there; at 600 it is 09:30 on that new day, so it stays. The
        // first play keeps its time throughout.
        foreach (var (minutes, sessionMinutes) in new[] { (0, 0), (29, 0), (31, 31), (600, 31) })
        {
            host.Clock.SetLocal(FirstEvening.AddMinutes(minutes));
            User.UpdateSessionInfo();
            Assert.Equal(
                (FirstEvening, FirstEvening.AddMinutes(sessionMinutes)),
                (User.FirstPlay, User.FirstDailySession)
            );
        }
    }

    [GameFact]
    public void Values_of_the_wrong_type_and_damaged_dates_read_as_absent()
    {
        using var host = new HeadlessHost();
        // Each value has a type its reader cannot use: a number for a name, a word for a setting,
        // and 2.5 where a whole number is needed. The readers then give their defaults.
        GamePrefs.SetInt("playerNickname", 7);
        GamePrefs.SetString("settingsSound", "loud");
        GamePrefs.SetFloat("powerupEquipped0_0", 2.5f);

        Assert.Equal(
            ("YOU!", 2, -1),
            (User.ReadPlayerNickname(), User.ReadSettingsSound(), User.ReadPowerupEquipped(0, 0))
        );

        // A whole number stored as text or as a float is still that number.
        GamePrefs.SetString("settingsSound", "0");
        GamePrefs.SetFloat("powerupEquipped0_0", 3);
        Assert.Equal((0, 3), (User.ReadSettingsSound(), User.ReadPowerupEquipped(0, 0)));
        // "-1" and the largest long do parse as numbers, yet they must read as the current time
        // just like "soon".
        foreach (var date in new[] { "soon", "-1", "9223372036854775807" })
        {
            GamePrefs.SetString("crown_chest_cool_down", date);
            Assert.Equal(Clock.Now, User.GetCrownChestCooldownTime());
        }
    }

    // A name that the player has never given reads as the default; one stored empty is the player's, and stays so.
    [GameFact]
    public void A_stored_empty_nickname_reads_as_empty()
    {
        using var folder = new TemporaryFolder();
        // Written before the host is made, so that the host starts with this file in its folder.
        File.WriteAllText(
            folder.File("preferences.json"),
            """{ "playerNickname": "", "currentProgressionLevel": 5 }"""
        );
        using var host = new HeadlessHost(dataDirectory: folder.Path);

        Assert.Equal(("", 5), (User.ReadPlayerNickname(), User.ReadSavedProgressionLevel()));
        // A line break and a tab read as an empty name and not as the default, which returns only
        // once the key is gone.
        GamePrefs.SetString(User.PLAYER_NICKNAME_KEY, "\n\t");
        Assert.Equal("", User.ReadPlayerNickname());
        GamePrefs.DeleteAll();
        Assert.Equal("YOU!", User.ReadPlayerNickname());
    }

    [GameFact]
    public void Badges_are_listed_once()
    {
        using var host = new HeadlessHost();

        int[] powers = [16, 1, 16];
        // ToList runs the calls once and in order; the second 16 is refused because it is already
        // listed.
        Assert.Equal([true, true, false], powers.Select(User.NotifyNewPower).ToList());
        // 6 and 1 both occur inside the text "16", so these removals show that entries are
        // compared whole.
        Assert.False(User.RemovePowerNotification(6));
        Assert.Equal("16,1", GamePrefs.GetString("new_powerups_notifications"));
        Assert.True(User.RemovePowerNotification(1));
        Assert.Equal(["16"], User.ReadPowersNotifications());
    }

    [GameFact]
    public void Levels_played_at_random_are_not_saved_as_progress()
    {
        using var host = new HeadlessHost();
        LevelsManager.instance.playAnyAtRandom = true;

        User.SaveCurrentProgressionLevel(30);

        Assert.Equal(0, User.ReadSavedProgressionLevel());
    }

    /// <summary>
    /// Up to eight characters of the id are used, in lower case; a shorter id is taken whole.
    /// </summary>
    [Theory]
    [InlineData("ABCDEF0123456789", "GUEST_abcdef01")]
    [InlineData("AB1", "GUEST_ab1")]
    public void The_user_name_comes_from_the_device_id(string id, string name) =>
        Assert.Equal(name, User.GenerateUserName(id));
}
