namespace Rolvex;

/// <summary>
/// The grid of owned marbles, in the order they were gained, where the player picks one to race with.
/// </summary>
public sealed class SectionMarble : Component
{
    const string EmptyCellName = "- - -";

    static readonly SceneSingleton<SectionMarble> live = new(
        "SectionMarble is only there in the menu.",
        () => Scenes.Find<SectionMarble>(includeInactive: true)
    );

    public Sprite availableSlot = null!;
    public Sprite disabledSlot = null!;
    public Sprite selectedSlot = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The cells. Each is a button with an image and a child named "notification".</summary>
    public SceneObject[] marbles = [];
    public SceneObject textTemplate = null!;
    public SceneObject ballTemplate = null!;

    bool initialised;
    UIRect[] texts = [];

    /// <summary>Of the filled cells, which come first.</summary>
    UIRect[] balls = [];

    /// <summary>Null outside the menu scene.</summary>
    public static SectionMarble? instance => live.OrNull;

    protected override void OnStart()
    {
        if (!initialised)
            UpdateMarbles();
    }

    public void UpdateMarbles()
    {
        initialised = true;
        clearAllLayers();
        List<MarbleItem> owned = Inventory.CollectedMarbles;
        texts = [.. marbles.Select((_, i) => LabelCell(i, owned.ElementAtOrDefault(i)))];
        balls = [.. marbles.Zip(owned, PutMarbleOn)];
        refreshSelected(User.ReadBallPlayer());
        scrollRect.NormalizedPosition = Vector2.UnitY;
    }

    public void refreshSelected(int uv)
    {
        for (int i = 0; i < marbles.Length; i++)
            marbles[i].Require<Image>().Sprite =
                SkinIn(i) is not { } skin ? disabledSlot
                : skin == uv ? selectedSlot
                : availableSlot;
    }

    public void SelectMarble(UIOptionButton button)
    {
        EngineLog.Info("Select Marbles {0}", button.index);
        if (SkinIn(button.index) is not { } id)
            return;
        User.RemoveMarbleNotification(id);
        DotOf(button.Object).Active = false;
        User.SetBallPlayer(id);
        refreshSelected(id);
        SoundManagerX.playSafe("marble_collect");
        Tracking.track(
            Tracking.TYPE_BALL,
            LevelType.MENU,
            id,
            Inventory.CollectedMarbles.Count,
            Progression.LastUnlockedLevel
        );
    }

    /// <summary>The choice of marble is stored as it is made, so there is nothing left to save.</summary>
    public void SaveAndClose() => Object.Active = false;

    public void clearAllLayers()
    {
        foreach (UIRect layer in texts.Concat(balls))
            layer.Object.Destroy();
        texts = balls = [];
    }

    static SceneObject DotOf(SceneObject cell) => cell.Transform.Find("notification")!.Object;

    // Beside the cells rather than in them, so that all cells, all names and all marbles are drawn together.
    static UIRect CloneOver(SceneObject cell, SceneObject template)
    {
        Transform copy = template.Clone(cell.Transform.Parent).Transform;
        copy.LocalPosition = cell.Transform.LocalPosition;
        return (UIRect)copy;
    }

    static UIBall IconIn(UIRect layer) => layer.GetInChildren<UIBall>(includeInactive: true)!;

    int? SkinIn(int cell) => cell < balls.Length ? IconIn(balls[cell]).getUVPosition() : null;

    UIRect LabelCell(int index, MarbleItem? marble)
    {
        SceneObject cell = marbles[index];
        cell.Require<UIOptionButton>().index = index;
        DotOf(cell).Active = marble is not null && User.IsNewMarble(marble.id);
        UIRect label = CloneOver(cell, textTemplate);
        label.GetInChildren<Text>(includeInactive: true)!.Value = marble?.name ?? EmptyCellName;
        return label;
    }

    UIRect PutMarbleOn(SceneObject cell, MarbleItem marble)
    {
        UIRect icon = CloneOver(cell, ballTemplate);
        IconIn(icon).setUV((byte)marble.id);
        return icon;
    }
}
