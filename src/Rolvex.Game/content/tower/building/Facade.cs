namespace Rolvex.Content;

/// <summary>
/// Dresses a storey in a style once it has its height: the walls are stretched, and windows must not be.
/// </summary>
public sealed class Facade : Component
{
    public int episode;
    public MenuTowerPart storey = null!;

    protected override void OnStart()
    {
        TowerStyle style = TowerStyle.All[episode];
        float plainWall = storey.normal_walls.Transform.LocalScale.Y * MenuTowerPart.WallHeight;
        AddFloors(style, storey.normal_walls.Active ? plainWall : TowerStorey.WallAboveMouseDoors);
        if (!storey.roof.Active)
            return;
        // The top of the tower is seen from its first face, however the storey is turned.
        storey.roof.Transform.EulerAngles = TowerPlan.FrontAngles;
        storey.roof.AddProp(style.Crown, Vector3.UnitY * TowerStorey.RoofHeight);
    }

    void AddFloors(TowerStyle style, float height)
    {
        for (int floor = 0; floor + 1 <= height / TowerStyle.FloorHeight; floor++)
            Object.AddProp(
                style.Floors[floor % style.Floors.Length],
                -Vector3.UnitY * (floor + 0.5f) * TowerStyle.FloorHeight
            );
    }
}
