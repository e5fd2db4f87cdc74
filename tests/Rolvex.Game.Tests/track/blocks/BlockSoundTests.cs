using Rolvex.Content;

namespace Rolvex.Tests;

/// <summary>The rolling sounds that blocks start for marbles that touch them.</summary>
public sealed class BlockSoundTests
{
    const float LongRun = 30;

    [GameFact]
    public void A_new_run_hears_its_first_crowd_contact_however_late_the_last_run_ended()
    {
        bool[] heard = [.. new[] { LongRun, 1 }.Select(UnfollowedContactHeardAfter)];

        Assert.Equal([true, true], heard);
    }

    // A run of the game of its own, with one block and one marble that the camera does not follow.
    static bool UnfollowedContactHeardAfter(float seconds)
    {
        using var host = new HeadlessHost();
        AudioManager.Build();
        var assets = new SceneObject("assets").Add<AssetsManager>();
        assets.mainCamera = new SceneObject("camera").Add(new Camera());
        assets.mainCamera.Object.Add<CameraFollow>();
        RaceState.Create(game: null);
        Block block = new SceneObject("block").Add(
            new Block { typeDto = new() { soundName = SoundManagerX.BALL_ROLL_SHORT } }
        );
        var marble = new SceneObject("marble");
        Ball ball = marble.Add<Ball>();
        AudioSource source = marble.Add<AudioSource>();
        ball.audioSources.Add(source);
        SphereCollider collider = marble.Add<SphereCollider>();
        host.RunSeconds(seconds);

        block.OnContactEnter(
            new Collision(collider, Vector3.Zero, [new ContactPoint(Vector3.Zero, Vector3.UnitY, collider)])
        );
        return source.IsPlaying;
    }
}
