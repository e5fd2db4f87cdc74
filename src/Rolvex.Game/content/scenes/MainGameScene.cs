namespace Rolvex.Content;

// INTERIM
public static class MainGameScene
{
    public static void Build() => Showcase.Build();
}
