namespace Rolvex;

/// <summary>Makes a machine's part sound when a marble knocks against it.</summary>
public sealed class KnockSound : Component, IContactEnter
{
    const float SoftestKnock = 1.5f;

    public string sound = "";

    public void OnContactEnter(Collision collision)
    {
        float speed = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Contacts[0].Normal));
        if (speed >= SoftestKnock)
            collision.Collider.Get<Ball>()?.PlaySound(sound);
    }
}
