/*
 * Plays the hit through the marble's own audio source and vibrates only for the player's marble.
 */
namespace Rolvex;

/// <summary>Rings when a marble strikes it, the louder the harder.</summary>
public sealed class PinHit : Component, IContactEnter
{
    const float VolumePerSpeedSquared = 0.01f;

    public void OnContactEnter(Collision collision)
    {
        if (collision.Collider.Get<Ball>() is not { } ball)
            return;
        SoundManagerX sounds = SoundManagerX.instance;
        sounds.setPreSource(ball.getAudioSource());
        // Volume grows with the square of the impact speed: 0.25 at speed 5 and 1 at speed 10.
        sounds.play(SoundManagerX.PIN_HIT, VolumePerSpeedSquared * collision.RelativeVelocity.LengthSquared());
        if (ball.IsPlayer)
            sounds.vibrate();
    }
}
