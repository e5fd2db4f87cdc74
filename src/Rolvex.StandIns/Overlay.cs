using Rolvex.Content;

namespace Rolvex.StandIns;

/// <summary>Canvases above the game's popups that outlive its scenes, as another program's window would.</summary>
static class Overlay
{
    const int SortOrder = (SceneUI.PopupOrder + SceneUI.CurtainOrder) / 2;

    public static Canvas Open(string name)
    {
        var canvas = Canvas.Create(name, SortOrder);
        canvas.Object.KeepAcrossScenes();
        return canvas;
    }

    /// <summary>Covers the game and keeps touches and keys from it.</summary>
    public static Canvas Covered(this Canvas canvas, Color colour)
    {
        canvas.IsModal = true;
        Image cover = canvas.Picture(null).Stretched().Tinted(colour);
        cover.BlocksPointer = true;
        cover.Frame().CoversScreen = true;
        return canvas;
    }
}
