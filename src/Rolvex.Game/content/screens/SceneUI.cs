namespace Rolvex.Content;

/// <summary>The UI that every scene has: its canvases, the popups and the curtain.</summary>
public static class SceneUI
{
    /// <summary>The canvases' sort orders, back to front.</summary>
    public const int BackdropOrder = -10,
        HudOrder = 0,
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
        assets.curtainPrefab = CurtainTemplate();
        assets.curtainPrefab.Clone();
    }

    /// <summary>The canvas that dialogs open on, with the scene's popup registry.</summary>
    public static Canvas PopupCanvas()
    {
        Canvas canvas = Canvas.Create("PopupCanvas", PopupOrder);
        canvas.Node("Popups").Object.Add(new Popups { templates = PopupTemplates.All });
        return canvas;
    }

    /// <summary>A closed curtain that opens as the scene starts.</summary>
    public static Curtain Curtain() => CurtainTemplate().Clone().Require<Curtain>();

    static SceneObject CurtainTemplate()
    {
        var iris = new Material("ui-iris");
        iris.SetFloat("_Radius", Rolvex.Curtain.CLOSELIMIT);
        SceneObject template = UIRect.Template("Curtain").Object;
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
