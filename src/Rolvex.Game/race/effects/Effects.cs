namespace Rolvex;

/// <summary>Makes copies of the effect templates in the places where the race keeps them.</summary>
static class Effects
{
    /// <summary>An effect that goes away with the track.</summary>
    public static SceneObject OnTrack(SceneObject template, Vector3 position) =>
        Spawn(template, RaceState.instance.current_level!.Transform, position);

    public static SceneObject AmongMarbles(SceneObject template, Vector3 position) =>
        Spawn(template, AssetsManager.instance.ballsContainer.Transform, position);

    static SceneObject Spawn(SceneObject template, Transform parent, Vector3 position)
    {
        SceneObject effect = template.Clone(parent);
        effect.Transform.Position = position;
        return effect;
    }
}
