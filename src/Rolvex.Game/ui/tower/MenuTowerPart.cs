namespace Rolvex;

/// <summary>
/// A storey of the building that the menu's track winds round. Its walls hang down from its position.
/// </summary>
public sealed class MenuTowerPart : Component
{
    /// <summary>The height of the plain walls before they are stretched.</summary>
    public const float WallHeight = 10;
    public const string CannonBlock = "MENU_SHUFFLER_CANNON";

    const float JointShare = 0.05f;
    const float WallsBelowCannon = 2;

    static readonly (int Column, int Row)[] EpisodeCells = [(7, 6), (14, 4), (8, 3), (9, 4)];

    public SceneObject roof = null!;
    public SceneObject normal_walls = null!;
    public SceneObject mouse_doors_walls = null!;

    /// <summary>One for each episode.</summary>
    public SceneObject[] decorations = [];
    public MeshFilter marble_sphere = null!;
    public MeshFilter marble_text = null!;
    public MeshFilter second_text = null!;

    /// <summary>
    /// Stretches the walls down to a block; a negative shift first moves the storey down to that height.
    /// </summary>
    public void SetLength(Block block, float shiftY)
    {
        float walls = Math.Abs(block.GetConnectorFromChilds()!.Position.Y / WallHeight) - JointShare;
        if (shiftY < 0)
        {
            Transform.Position = Transform.Position.WithY(shiftY);
            walls += shiftY / WallHeight;
        }
        if (block.typeDto.name == CannonBlock)
            walls += WallsBelowCannon;
        normal_walls.Transform.LocalScale = new Vector3(1, walls, 1);
    }

    public void SetColourBasedOnEpisode()
    {
        int episode = Progression.CurrentEpisode;
        decorations[Math.Min(decorations.Length - 1, episode)].Active = true;

        var (column, row) = EpisodeCells.ElementAtOrDefault(episode);
        foreach (SceneObject walls in (SceneObject[])[normal_walls, mouse_doors_walls])
        foreach (Transform wall in walls.Transform.Children)
            ShufflerUtils.swapColour(column, row, wall.Object);
        ShufflerUtils.swapColour(column, row, roof);

        ShufflerUtils.swapColour(BlockColour.Purple, marble_sphere);
        ShufflerUtils.swapColour(BlockColour.Yellow, marble_text);
        ShufflerUtils.swapColour(BlockColour.White, second_text);
    }
}
