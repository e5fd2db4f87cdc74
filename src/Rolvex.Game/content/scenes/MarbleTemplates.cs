namespace Rolvex.Content;

/// <summary>The marble, which racers and decoys are copies of, and the rolling bomb.</summary>
public static class MarbleTemplates
{
    const int Voices = 3;

    // Every gap and jump on the tracks is cut to these figures: about 8 units a second down a straight, 6 through
    // bends.
    const float AirDrag = 0.8f;
    static readonly PhysicsMaterial Glass = new("Marble") { Friction = 0.4f, Bounciness = 0.5f };

    public static SceneObject Marble() => Build("Marble", Marbles.Meshes[0], Ball.DEFAULT_SIZE);

    public static SceneObject Bomb() => Build("Rolling bomb", Marbles.BombBlack, Ball.DEFAULT_SIZE_ROLLING_BOMB);

    static SceneObject Build(string name, Mesh mesh, float size)
    {
        SceneObject marble = SceneObject.Template(name);
        marble.Tag = "BALL";
        marble.Layer = CollisionLayers.Marble;
        marble.Transform.LocalScale = new Vector3(size);
        marble.Add(new MeshFilter { SharedMesh = mesh });
        marble.Add(new MeshRenderer { SharedMaterial = Marbles.Material });
        marble.Add(new Rigidbody { Mass = Ball.Mass, Drag = AirDrag });
        marble.Add(new SphereCollider { Radius = 0.5f, Material = Glass });
        marble.Add(
            new TrailRenderer
            {
                Emitting = false,
                Lifetime = 0.4f,
                Width = 0.46f,
                SharedMaterial = EffectParts.UnderMarbles(EffectTextures.Ribbon),
            }
        );
        marble.Add(new MarbleAuras { Auras = AuraTemplates.All() });
        Ball ball = marble.Add<Ball>();
        for (int i = 0; i < Voices; i++)
            ball.audioSources.Add(marble.Add(new AudioSource { Positioned = true }));
        return marble;
    }
}
