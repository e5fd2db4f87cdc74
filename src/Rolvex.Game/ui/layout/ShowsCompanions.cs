namespace Rolvex;

/// <summary>Makes other objects come and go with this one.</summary>
public sealed class ShowsCompanions : Component
{
    public SceneObject[] companions = [];

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    void Show(bool shown)
    {
        foreach (SceneObject companion in companions)
        {
            if (companion.IsAlive())
                companion.Active = shown;
        }
    }
}
