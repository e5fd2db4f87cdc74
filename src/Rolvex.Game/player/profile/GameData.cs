namespace Rolvex;

/// <summary>Holds the player profile of this run.</summary>
public sealed class GameData
{
    static GameData? _instance;

    public readonly PlayerProfile playerProfile = new();

    GameData() { }

    public static GameData instance
    {
        get
        {
            CreateNewInstance();
            return _instance!;
        }
    }

    public static void CreateNewInstance() => _instance ??= new GameData();
}
