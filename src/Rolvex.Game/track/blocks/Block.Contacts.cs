namespace Rolvex;

// Every contact tells the marble which path node it is on.
public sealed partial class Block : IContactEnter, IContactStay
{
    const float CrowdSoundInterval = 0.016f;
    const float RollingVolume = 0.75f;

    ICameraFollow? cameraFollow;

    public void OnContactEnter(Collision collision)
    {
        if (collision.Collider.Get<Ball>() is not { } ball || !OfferPath(ball, collision))
            return;
        cameraFollow ??= AssetsManager.instance.CameraFollowOrNull;
        bool followed = ball == cameraFollow?.ball;
        // Shared by all blocks, so that a crowd of marbles does not start a sound with every contact.
        var shared = BlockContactSounds.Current;
        if (followed || Time.Unscaled - shared.lastCollisionTimer >= CrowdSoundInterval)
            playBlockSound(ball, followed);
        shared.lastCollisionTimer = Time.Unscaled;
    }

    public void OnContactStay(Collision collision)
    {
        if (collision.Collider.Get<Ball>() is { } ball)
            OfferPath(ball, collision);
    }

    public void playBlockSound(Ball ball, bool followed)
    {
        string sound = typeDto.soundName;
        if (sound.Length == 0 || SoundManagerX.InstanceOrNull is not { } sounds)
            return;
        float volume = followed ? 1 : Ball.QuietVolume;
        if (sound.StartsWith("BALL_ROLL", StringComparison.OrdinalIgnoreCase))
            volume *= RollingVolume;
        sounds.setPreSource(ball.getAudioSource());
        sounds.play(sound, volume);
    }

    /// <returns>Whether the marble took the node at the last contact point.</returns>
    bool OfferPath(Ball ball, Collision collision)
    {
        bool accepted = false;
        foreach (ContactPoint contact in collision.Contacts)
        {
            ball.resetCollisionFreeTimer();
            ball.increaseHitCounter(path);
            accepted = ball.setNewPathSegment(path, contact.Point, forced: false);
        }
        return accepted;
    }
}
