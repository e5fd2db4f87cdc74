/*
 * Plays through the tower menu and photographs it at chosen moments. One game carries on through
 * the whole of Take, so the order of the steps matters: each win sets off an event, Await runs the
 * game until that event shows, and a short delay picks the frame. The closing loops then open each
 * episode's tower and picture the marble at its stations, cannons left out.
 */
namespace Rolvex.Playtest;

/// <summary>Every tower from its roof to its cannon, and a level being unlocked.</summary>
sealed class TowerShots : IShotGroup
{
    public void Take(Studio studio)
    {
        WindowlessGame game = studio.Game;
        var tower = new TowerRig(game);
        game.StartAtLevel(1);
        studio.Save("new-player");

        tower.Win(2, stars: 2);
        // The delays add up, because each picture continues from the one before: 0.3, 2.3 and 3.5
        // seconds after the win.
        foreach (var (name, seconds) in ((string, float)[])[("stars", 0.3f), ("white", 2), ("painted", 1.2f)])
            After(seconds, $"unlock-{name}");
        game.Await("the prize", () => Scenes.Find<MenuPowerupBox>()!.powerup != PowerupType.INVALID);
        studio.Save("prize");

        tower.Win(4);
        game.Await("the lift", () => Scenes.Find<MenuElevatorSpiral>()!.Enabled);
        After(1, "lift");

        tower.Win(Track.LastStationNumber);
        game.Await("the mouse run", () => TowerRig.Marble.getCurrentBlock()?.Name.Contains("MOUSE") == true);
        After(0.15f, "mouse-doors");

        tower.Win(10, stars: 3);
        game.Await("the release", () => TowerRig.Marble.isParticipating());
        After(1.3f, "rolling");
        game.Await("the shot", () => Scenes.Find<MenuShufflerCannon>()!.Explosion.Active, maxSeconds: 30);
        After(0.2f, "cannon");
        game.Await("the next tower", () => Progression.CurrentEpisode == 1);
        After(0.65f, "landing");

        // Cycles through the star counts so that all four appear: levels 1 to 4 get 3, 0, 1 and 2.
        for (int level = 1; level < Track.LastStationNumber; level++)
            TowerRig.GiveStars(level, (level + 2) % 4);
        for (int episode = 0; episode <= RolvexMenu.LastEpisode; episode++)
        {
            tower.Open(Track.LastStationNumber, episode);
            foreach (MenuStation station in TowerRig.Stations.Where(station => !station.IsCannon))
            {
                station.captureBall(TowerRig.Marble);
                After(1, $"level{station.number:D2}");
            }
        }

        void After(float seconds, string name)
        {
            studio.SaveAfter(seconds, name);
        }
    }
}
