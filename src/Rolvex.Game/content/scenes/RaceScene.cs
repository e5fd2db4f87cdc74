namespace Rolvex.Content;

// INTERIM
public static class RaceScene { public static void Build() => Showcase.Build(); }
