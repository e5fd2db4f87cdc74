/*
 * Runs the menu scene, whose background is a tower with a marble racing in it, through its life
 * cycle. The tests cover start-up by way of the loading scene, refusal of a second set-up,
 * restart, return to the menu, and the light behind the tower. They wait for scenes and object
 * instances to change, since those changes take frames to arrive.
 */
namespace Rolvex.Tests;

public class MenuControllerTests : TowerTest
{
    [GameFact]
    public void A_menu_opened_before_start_up_goes_through_the_loading_scene_and_comes_back()
    {
        User.SaveFirstConsentDisplayed(true);
        User.SaveCurrentProgressionLevel(4);
        game.Wiring.StartGame();
        SceneLoader.LoadScene(SceneNames.Menu);
        // The menu scene does become active first and only then gives way to loading, so the two
        // waits must stand in this order. No menu instance may exist by then.
        game.Await("the menu", () => Scenes.ActiveName == SceneNames.Menu);
        game.Await("the loading scene", () => Scenes.ActiveName == SceneNames.Loading);
        Assert.Null(RolvexMenu.InstanceOrNull);

        game.AwaitScene(SceneNames.Menu);
        AwaitMarbleIn(4);
        AssertNothingWentWrong();
    }

    [GameFact]
    public void A_tower_is_not_set_up_over_one_that_runs_or_is_ready()
    {
        game.StartAtLevel(4);
        RolvexMenu menu = RolvexMenu.instance;
        // Stopped so that only the calls made here change the tower. The first set-up is refused
        // because a race runs, the one after the reset succeeds, and its repeat is refused because
        // the level is ready.
        menu.state_machine.Enabled = false;
        Assert.False(menu.setupNextLevel(LevelType.MENU));
        menu.resetAllPlayMode();
        Assert.True(menu.setupNextLevel(LevelType.MENU));
        Assert.False(menu.setupNextLevel(LevelType.MENU));
        Assert.Equal(
            [
                "trying to setupNextLevel while race is running",
                "trying to setupNextLevel while level was already initialised",
            ],
            Host.Log.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message)
        );
    }

    [GameFact]
    public void A_restart_runs_the_tower_again_and_the_way_back_opens_the_menu_afresh()
    {
        game.StartAtLevel(4);
        AwaitMarbleIn(4);
        RolvexMenu menu = RolvexMenu.instance;
        // Kept for comparison: a race is already running, so only a different track proves that
        // the restart took place.
        Track tower = RaceState.instance.current_level!;
        menu.onRestartRaceButtonClick();
        game.Await(
            "the tower set up again",
            () => RaceState.InstanceOrNull is { raceRunning: true, current_level: { } again } && again != tower
        );
        AwaitMarbleIn(4);

        menu.onBackToMainMenuButtonClick();
        Host.Tap("OK");
        game.Await("a fresh menu", () => RolvexMenu.InstanceOrNull is { } fresh && fresh != menu);
        AwaitMarbleIn(4);
        AssertNothingWentWrong();
    }

    [GameFact]
    public void A_warm_light_stands_in_the_sky_behind_the_top_of_the_tower()
    {
        game.StartAtLevel(4);
        AwaitMarbleIn(4);
        SceneObject halo = AssetsManager.instance.gameLogoTypeBG;
        MeshRenderer glow = Assert.Single(halo.GetAllInChildren<MeshRenderer>());
        Assert.True(halo.Active && glow.Enabled);
        Assert.Equal(Blending.Additive, glow.SharedMaterial!.Blending);

        Camera view = AssetsManager.instance.mainCamera;
        // In the camera's own space Z is the distance along the view. The world origin stands for
        // the tower, so with the tower 30 away the light must be more than 60 away.
        float beyond = view.Transform.InverseTransformPoint(glow.Transform.Position).Z;
        float tower = view.Transform.InverseTransformPoint(Vector3.Zero).Z;
        Assert.True(beyond > 2 * tower, $"the light is {beyond} away, the tower {tower}");
    }
}
