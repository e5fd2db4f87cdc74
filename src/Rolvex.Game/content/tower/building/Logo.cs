namespace Rolvex.Content;

/// <summary>The parts of the game's sign, which stands on every tower's roof and on the title screen.</summary>
public static class Logo
{
    public const float Tube = 0.17f;

    const string Name = "ROLVEX";

    /// <summary>The middle of the O, which holds a marble.</summary>
    public static float MarbleX => TubeLetters.MiddleOf(Name, Name.IndexOf('O'), Tube);

    /// <summary>One unit high.</summary>
    public static void DrawName(MeshBuilder pen)
    {
        TubeLetters.Draw(pen, Name, Tube);
        TubeLetters.DrawBorder(pen.Paint(Swatch.Ink), Name, Tube, border: 0.07f);
    }

    public static void DrawSubtitle(MeshBuilder pen) =>
        TubeLetters.Draw(pen.Scaled(0.55f, 0.42f, 0.4f), "RACING", 0.15f);

    /// <summary>What the subtitle is written on.</summary>
    public static void DrawPlate(MeshBuilder pen) =>
        pen.Paint(Swatch.Ink).Extrude(Outline.RoundedRectangle(3.9f, 0.74f, 0.3f), 0.08f);
}
