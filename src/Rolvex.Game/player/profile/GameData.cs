/*
 * Shares one GameData through live; making it builds a PlayerProfile, which counts and saves a
 * start-up, so a second instance would count another.
 */
namespace Rolvex;

/// <summary>Holds the player profile of this run.</summary>
public sealed class GameData
{
    static readonly ProcessSingleton<GameData> live = new("GameData is made on first use.", () => new GameData());

    public readonly PlayerProfile playerProfile = new();

    GameData() { }

    public static GameData instance => live.Required;

    public static void CreateNewInstance() => _ = live.Required;
}
