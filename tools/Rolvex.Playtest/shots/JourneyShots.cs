/*
 * Lets an EagerPlayer play from the start of the game and watches it through the condition passed
 * to PlayUntil. Each check of that condition calls Watch, which saves a picture when the situation
 * changes or enough time has passed. When the first level is won, the closing scene is loaded for
 * the last shot.
 */
namespace Rolvex.Playtest;

/// <summary>
/// What a new player sees, in order: the title, the terms, the tutorial, the first level and the farewell.
/// </summary>
sealed class JourneyShots : IShotGroup
{
    const float SecondsBetweenShots = 4;
    const float SecondsToSettle = 0.6f;

    public void Take(Studio studio)
    {
        WindowlessGame game = studio.Game.Start();
        game.Host.RunFrames(2);
        Save("loading");

        Situation seen = default;
        float nextShot = 0;
        bool arrived = new EagerPlayer(game).PlayUntil(() =>
        {
            Watch();
            return Situation.Popup() is PopupStartLevel && User.ReadSavedProgressionLevel() > 1;
        });
        if (!arrived)
            throw new TimeoutException($"The first level was not won. {game.Describe()}");

        SceneLoader.LoadScene(SceneNames.ClosingGame);
        game.Await("the farewell", () => Scenes.ActiveName == SceneNames.ClosingGame);
        Save("farewell");

        void Watch()
        {
            if (Situation.Now() != seen)
                game.Host.RunSeconds(SecondsToSettle);
            else if (Time.Unscaled < nextShot)
                return;

            // Read again, since the situation may have changed while it was settling.
            seen = Situation.Now();
            nextShot = Time.Unscaled + SecondsBetweenShots;
            Save(seen.PopupName is "" ? seen.Scene : seen.PopupName);
        }

        void Save(string name) => studio.Save($"{studio.Shots:000}-{name}");
    }
}
