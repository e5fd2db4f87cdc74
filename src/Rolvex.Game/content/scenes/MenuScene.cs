namespace Rolvex.Content;

// INTERIM
public static class MenuScene
{
    public static void Build() => Showcase.Build();
}
