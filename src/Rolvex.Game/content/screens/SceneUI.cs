namespace Rolvex.Content;

/// <summary>The UI that every scene has: its canvases, the popups and the curtain.</summary>
public static class SceneUI
{
    /// <summary>The canvases' sort orders, back to front.</summary>
    public const int HudOrder = 0,
        PopupOrder = 10,
        CurtainOrder = 100;

    /// <summary>Builds all of it, and gives the registry its cameras, canvases, digits and UI templates.</summary>
    public static void Build(AssetsManager assets)
    {
        assets.uiCamera = Canvas.CreateCamera();
        assets.canvas = Canvas.Create("Canvas", HudOrder);
        assets.canvas.Object.Add(new FixAspectRatio { scaler = assets.canvas });
        assets.popupCanvas = PopupCanvas();
        assets.digits = Sprites.Digits;
        assets.flyingStarPrefab = FlyingIcon(Icons.Star);
        assets.flyingCrownPrefab = FlyingIcon(Icons.Crown);
        assets.debugPanelPrefab = DebugPanel();
        assets.curtainPrefab = CurtainTemplate();
        assets.curtainPrefab.Clone();
    }

    /// <summary>The canvas that dialogs open on, with the scene's popup registry.</summary>
    public static Canvas PopupCanvas()
    {
        Canvas canvas = Canvas.Create("PopupCanvas", PopupOrder);
        SceneObject registry = canvas.Node("Popups").Object;
        registry.Add(new Popups { templates = PopupTemplates.All });
        registry.Add<SaveNotice>();
        return canvas;
    }

    /// <summary>A closed curtain that opens as the scene starts.</summary>
    public static Curtain Curtain() => CurtainTemplate().Clone().Require<Curtain>();

    static SceneObject FlyingIcon(Sprite icon)
    {
        SceneObject template = UIRect.Template("Flying" + icon.Texture.Name).Sized(130, 130).Object;
        template.Add(new Image { Sprite = icon });
        template.Add(new FlyingUI());
        return template;
    }

    static SceneObject DebugPanel()
    {
        UIRect panel = UIRect.Template("DebugPanel").Sized(1000, 160).Pin(Anchor.Bottom, 0, 440);
        panel.Object.Add(new Image { Sprite = Sprites.Glass });
        panel.Paragraph("", 940, 130, Theme.SmallSize).Tinted(Color.White).Named("label");
        return panel.Object;
    }

    static SceneObject CurtainTemplate()
    {
        var iris = new Material("ui-iris");
        iris.SetFloat("_Radius", Rolvex.Curtain.CLOSELIMIT);
        UIRect frame = UIRect.Template("Curtain");
        frame.CoversScreen = true;
        SceneObject template = frame.Object;
        template.Add(new Canvas { SortOrder = CurtainOrder });
        template.Add(
            new Image
            {
                Material = iris,
                Color = Theme.Navy,
                BlocksPointer = true,
            }
        );
        template.Add(new Curtain { mat = iris });
        return template;
    }
}
