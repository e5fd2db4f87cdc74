namespace Rolvex.Content;

/// <summary>The bang under a jump, and at the heart of a bomb.</summary>
public static class SmallExplosionTemplate
{
    public static SceneObject Build() =>
        EffectParts
            .OneShot("Small explosion", 0.5f)
            .Flashes(EffectTextures.Ring, Color.White, 0.5f, 2.2f, 0.3f)
            .Sparks(12, 8, Theme.Gold, Color.White)
            .Flashes(EffectPictures.Bang, Color.White, 0.6f, 1.3f, 0.2f);
}
