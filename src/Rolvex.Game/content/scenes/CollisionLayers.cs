namespace Rolvex.Content;

/// <summary>The layers that marbles can meet, and which of them they pass through.</summary>
public static class CollisionLayers
{
    public static int Marble => Layers.Named("Ball");
    public static int Ghost => Layers.Named("GhostBall");

    /// <summary>Solid for every marble but a ghost.</summary>
    public static int Obstacle => Layers.Named("TubeObstacle");

    public static void Apply()
    {
        foreach (int passed in (int[])[Marble, Ghost, Obstacle])
            Physics.SetLayersCollide(Ghost, passed, false);
        foreach (string scenery in (string[])["Connector", "Decorations", "UI"])
        {
            Physics.SetLayersCollide(Marble, Layers.Named(scenery), false);
            Physics.SetLayersCollide(Ghost, Layers.Named(scenery), false);
        }
    }
}
