namespace Rolvex.StandIns;

/// <summary>
/// Keeps the game's dialogs out of sight while its overlay is open, so that none shows round the overlay's edges or
/// looks as if it were still to be answered.
/// </summary>
sealed class PopupsHidden : Component
{
    readonly List<UIGroup> hidden = [];

    protected override void OnEnable()
    {
        foreach (Popups registry in Scenes.FindAll<Popups>())
            if (registry.Transform.Parent is { } canvas)
            {
                UIGroup group = canvas.Get<UIGroup>() ?? canvas.Object.Add(new UIGroup());
                group.Alpha = 0;
                hidden.Add(group);
            }
    }

    // While another page is still open, the dialogs stay hidden under it.
    protected override void OnDisable()
    {
        if (!Scenes.FindAll<PopupsHidden>().Exists(other => other != this))
            foreach (UIGroup group in hidden)
                if (group.IsAlive())
                    group.Alpha = 1;
        hidden.Clear();
    }
}
