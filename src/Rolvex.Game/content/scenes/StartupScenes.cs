namespace Rolvex.Content;

/// <summary>The scenes that the game comes up and goes down through. All three show the title.</summary>
public static class StartupScenes
{
    public static void Loading()
    {
        var screen = TitleScreen.Build();
        SceneUI.PopupCanvas();
        new SceneObject("Scene loader").Add(
            new SceneLoader
            {
                backgroundMaterial = screen.Background,
                status = screen.Status,
                progress = screen.Progress,
            }
        );
    }

    /// <summary>What lives from start-up to quit. The title stays up for the curtain to close on.</summary>
    public static void Shared()
    {
        TitleScreen.Build().Status.Value = "Done!";
        SceneUI.PopupCanvas();
        SceneUI.Curtain();

        var assets = new SceneObject("Shared assets").Add(TrackContent.Fill(new SharedAssets()));
        AudioManager.Build();

        var services = new SceneObject("Services");
        services.KeepAcrossScenes();
        services.Add<GameNewsfeed>();
        services.Add<GameRate>();
        var tracking = services.Add(new Tracking { sharedAssets = assets });
        services.Add(new Services { sharedAssets = assets, tracking = tracking });
    }

    public static void Closing()
    {
        var screen = TitleScreen.Build();
        screen.Status.Value = "See you soon!";
        screen.Progress.Transform.Parent!.Hidden();
        new SceneObject("Closing game").Add<ClosingGame>();
    }
}
