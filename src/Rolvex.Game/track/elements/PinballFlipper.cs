/*
 * Pushes a marble off along the contact normal, then plays the flipper's animation and sound.
 */
namespace Rolvex;

/// <summary>Kicks away any marble that touches it.</summary>
public sealed class PinballFlipper : Component, IContactEnter
{
    const float KickSpeed = 10;

    Animator? anim;

    public void OnContactEnter(Collision collision)
    {
        ContactPoint contact = collision.Contacts[0];
        if (contact.OtherCollider.Get<Ball>() is not { } ball)
            return;
        // VelocityChange ignores mass, so marbles of any weight gain the same speed, added to what
        // they already have.
        ball.getRigibody().AddForce(-contact.Normal * KickSpeed, ForceMode.VelocityChange);
        playAnimation();
    }

    public void playAnimation()
    {
        anim ??= Require<Animator>();
        anim.Play(anim.CurrentState);
        SoundManagerX.playSafe(SoundManagerX.SOUND_FLIPPER);
    }
}
