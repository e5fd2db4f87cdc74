namespace Rolvex;

/// <summary>One objective of a level: a star and its description.</summary>
public sealed class UILevelObjective : Component
{
    public bool starIsON;
    public Image starON = null!;
    public Image starOFF = null!;
    public Text description = null!;
    public Color newObjectiveColour = GameUtils.HexToColor(0xFFFFFFFF);

    protected override void OnStart() => ShowStar();

    /// <summary>Stars won earlier (<paramref name="old"/>) look the same as new ones.</summary>
    public void ResetValues(bool star, bool old, string text)
    {
        starIsON = star;
        ShowStar();
        if (star)
            starON.Color = newObjectiveColour;
        description.Value = text;
    }

    void ShowStar()
    {
        starON.Object.Active = starIsON;
        starOFF.Object.Active = !starIsON;
    }
}
