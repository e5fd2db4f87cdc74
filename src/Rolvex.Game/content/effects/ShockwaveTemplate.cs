namespace Rolvex.Content;

/// <summary>The ring of a shockwave, which grows to the reach of its blast.</summary>
public static class ShockwaveTemplate
{
    const float Reach = 4;

    public static SceneObject Build()
    {
        SceneObject shockwave = SceneObject.Template("Shockwave");
        shockwave.Add<ShockwaveBooster>();
        SceneObject wave = shockwave.AddChild("wave");
        wave.Add<ScreenDistortion>();
        wave.Add(new Firewave { m_EndScale = Reach });
        wave.AddShape(EffectParts.Ring, Materials.Additive(Color.Rgb(0xFFC46B)), 2);
        return shockwave;
    }
}
