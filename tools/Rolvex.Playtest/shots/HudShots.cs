/*
 * Plays two races through one RaceRig and saves the screen at chosen moments, changing the window
 * size between some shots. The steps share one running game, so a shot shows what the steps before
 * it left behind.
 */
namespace Rolvex.Playtest;

/// <summary>The HUD through a real race: on the grid, under way, and with the finish board.</summary>
sealed class HudShots : IShotGroup
{
    public void Take(Studio studio)
    {
        var rig = new RaceRig(studio.Game);
        rig.SetUpOrThrow(RacePlan.Track(58));
        LevelsManager.instance.refreshTrackUI();
        studio.Host.RunSeconds(1);
        rig.Start();
        AssetsManager.instance.trackProgressPanel.setCrown(0);
        rig.RunSeconds(1.5f);
        studio.Save("start");
        studio.Resize(300, 500);
        studio.Save("start-smallest");
        studio.Resize(540, 960);

        studio.Host.Tap("PowerUp1");
        rig.RunSeconds(4);
        studio.Save("charging");

        // The condition never holds, so the race goes on until RunUntil ends by itself.
        rig.RunUntil(() => false);
        studio.SaveAfter(0.5f, "finish");

        rig.SetUpOrThrow(RacePlan.Massive(0));
        rig.Start();
        rig.RunSeconds(4);
        studio.Resize(405, 720);
        studio.Save("massive-small");
    }
}
