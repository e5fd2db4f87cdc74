/*
 * Switches the menu between its sections and keeps the tabs in step. OnTabChange hands a tap to
 * one of the Open methods, which close other sections, show what is theirs and call SwitchTo; the
 * tab is highlighted only if they accept. option is the open section and currentTab the
 * highlighted tab, and the two can differ, since a tab without a section changes just the
 * highlight.
 */
using static System.FormattableString;

namespace Rolvex;

/// <summary>The tabs that switch between the loadout editor, the tower and the marble collection.</summary>
public sealed class MenuBottomBar : Component
{
    public SceneObject sectionPowers = null!;
    public SceneObject sectionMarble = null!;

    /// <summary>Each tab's highlighted sprite.</summary>
    public Sprite[] On = [];

    /// <summary>Each tab's plain sprite.</summary>
    public Sprite[] Off = [];
    public UIOptionButton[] tabs = [];
    public SceneObject newPowerNotification = null!;
    public SceneObject newMarbleNotification = null!;
    public BottomBarOptions option = BottomBarOptions.MAP;

    public int currentTab { get; private set; } = (int)BottomBarOptions.MAP;

    /// <summary>The bar is away from the start of an unlock until the marble has reached its new station.</summary>
    public bool IsAwayForUnlock => !Object.Active;

    static AssetsManager Assets => AssetsManager.instance;

    protected override void OnStart() => Init();

    public void Init()
    {
        turnOffPowersSectionIfActive();
        turnOffMarbleSectionIfActive();
        option = BottomBarOptions.MAP;
        Highlight((int)option);
        refreshNotifications();
    }

    public void OnTabChange(int index)
    {
        // Coming back from the background selects the map, which would snatch the marble off its way.
        if (IsAwayForUnlock)
            return;
        // Tapping the open POWERS or MARBLES tab again does nothing but highlight it, while MAP
        // always goes through, because a second tap on it sends the marble back.
        bool accepted = (BottomBarOptions)index switch
        {
            BottomBarOptions.POWERS when option != BottomBarOptions.POWERS => OpenPowers(),
            BottomBarOptions.MAP => OpenMap(),
            BottomBarOptions.MARBLES when option != BottomBarOptions.MARBLES => OpenMarbles(),
            _ => true,
        };
        if (accepted)
            Highlight(index);
    }

    public void refreshNotifications()
    {
        newMarbleNotification.Active = User.ReadMarblesNotifications().Length > 0;
        newPowerNotification.Active = User.ReadPowersNotifications().Length > 0;
    }

    public bool IsThereAnyNotificationShown() => newMarbleNotification.Active || newPowerNotification.Active;

    public void turnOffPowersSectionIfActive()
    {
        if (sectionPowers.Active)
            sectionPowers.Require<SectionPowerups>().SaveAndClose();
        // Outside the test above: these popups are cleared even when the section is already
        // closed.
        Popups.instance.ClearAllPopupsOfType<PopupPowerupsTooltips>();
        Popups.instance.ClearAllPopupsOfType<PopupPowerupInfo>();
    }

    public void turnOffMarbleSectionIfActive()
    {
        if (sectionMarble.Active)
            sectionMarble.Require<SectionMarble>().SaveAndClose();
    }

    /// <summary>
    /// A saved level of 0 counts as an unfinished tutorial. Asking also shows the popup when the
    /// answer is a refusal, so call this once per tap.
    /// </summary>
    static bool RefusedBeforeTutorial()
    {
        if (User.ReadSavedProgressionLevel() > 0)
            return false;
        Popups
            .Get<PopupGenericInfo>()
            .show("NOT AVAILABLE YET", "You must complete the tutorial before using this feature", "OK");
        return true;
    }

    /// <summary>Takes the marble, and with it the view, back to where the player has got to.</summary>
    static void ReturnToLatestLevel()
    {
        Track? tower = RaceState.instance.current_level;
        int latest = Progression.LastUnlockedEpisode;
        // latest can be one past the last episode, which can't be loaded. With LastEpisode 9 and
        // latest 10, the marble goes to the last station if episode 9 is showing; from episode 4
        // the menu reloads at episode 9.
        if (latest == RolvexMenu.LastEpisode + 1 && Progression.CurrentEpisode == RolvexMenu.LastEpisode)
            SendMarbleTo(tower?.lastStation);
        else if (Progression.CurrentEpisode == latest)
            SendMarbleTo(tower?.currentStation);
        else
            RolvexMenu.ReloadBehindCurtain(() =>
            {
                Progression.ActiveLevel = Progression.LastUnlockedLevel;
                Progression.CurrentEpisode = Progression.LastSeenEpisode = Math.Min(latest, RolvexMenu.LastEpisode);
            });
    }

    static void SendMarbleTo(Block? station)
    {
        // Does nothing without a marble, a station or a MenuStation in it.
        if (RaceState.instance.selectedBall is { } marble)
            station?.GetInChildren<MenuStation>()?.captureBall(marble);
    }

    bool OpenPowers()
    {
        // Checked before anything closes, so a refusal leaves the open section as it was.
        if (RefusedBeforeTutorial())
            return false;
        turnOffMarbleSectionIfActive();
        sectionPowers.Active = true;
        var editor = sectionPowers.Require<SectionPowerups>();
        editor.updated = false;
        editor.refreshBank();
        newPowerNotification.Active = false;
        SwitchTo(BottomBarOptions.POWERS);
        return true;
    }

    bool OpenMap()
    {
        turnOffPowersSectionIfActive();
        turnOffMarbleSectionIfActive();
        string place = Invariant($"{Progression.ShownStation}|{Progression.LastUnlockedLevel}");
        // currentTab is still the tab being left, as Highlight runs after this method returns.
        Tracking.track(Tracking.TYPE_RACE_BUTTON, LevelType.MENU, Invariant($"{currentTab}"), place, "");
        // option must be read before SwitchTo sets it to MAP, or every visit would send the marble
        // back.
        if (option == BottomBarOptions.MAP)
            ReturnToLatestLevel();
        SwitchTo(BottomBarOptions.MAP);
        return true;
    }

    bool OpenMarbles()
    {
        turnOffPowersSectionIfActive();
        if (RefusedBeforeTutorial())
            return false;
        sectionMarble.Active = true;
        sectionMarble.Require<SectionMarble>().UpdateMarbles();
        newMarbleNotification.Active = false;
        SwitchTo(BottomBarOptions.MARBLES);
        return true;
    }

    /// <summary>
    /// Sets what surrounds a section; opening and closing sectionPowers and sectionMarble is left
    /// to the callers.
    /// </summary>
    void SwitchTo(BottomBarOptions section)
    {
        option = section;
        bool map = section == BottomBarOptions.MAP,
            marbles = section == BottomBarOptions.MARBLES;
        Assets.menuTopBar?.visible = map;
        Assets.settingsBtn.Object.Active = map;
        Assets.MarblesSectionTitle?.Active = marbles;
        Assets.MarblesSection?.Active = marbles;
        Assets.MarblesSectionBackgroundCanvas?.Active = marbles;
    }

    void Highlight(int index)
    {
        currentTab = index;
        // On and Off need an entry for each tab. An index outside tabs leaves them all plain.
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].Require<Image>().Sprite = i == index ? On[i] : Off[i];
    }
}
