/*
 * Presses a key down on a marble's touch and lets it up after two seconds. The sound timer and
 * note index are static, so all keys share one tune, and OnStart resets both. A press plays the
 * next note only if the shared timer has run out, but restarts that timer either way.
 */
namespace Rolvex;

/// <summary>A key that goes down under a marble. Key after key plays a rising whole-tone run.</summary>
public sealed class PianoKey : Component, IContactEnter
{
    public const int FirstBlackKey = 10;
    public const float BlackKeyTravel = 0.085f;

    const float PressedSeconds = 2;
    const float QuietSeconds = 0.1f;
    const int NotesInOctave = 12;
    const int MiddleNote = 6;

    static readonly Quaternion keyUp = Quaternion.Identity;
    static readonly Quaternion keyPressed = Quaternion.Euler(5, 0, 0);

    static float keySoundTimer;
    static int keySoundIndex;

    public int key_index;

    Vector3 startPosition;
    float resetTime;

    public bool pressed { get; private set; }

    protected override void OnStart()
    {
        startPosition = Transform.LocalPosition;
        (keySoundTimer, keySoundIndex) = (0, 0);
    }

    protected override void OnUpdate()
    {
        if (Countdown.Expires(ref resetTime, Time.Delta))
            Release();
        // Only the key with index 0 runs the shared timer, so that it counts once a frame however
        // many keys there are. Without such a key, no note would follow the first.
        if (key_index == 0)
            Countdown.Runs(ref keySoundTimer, Time.Delta);
    }

    public void OnContactEnter(Collision collision)
    {
        if (pressed || collision.Collider.Get<Ball>() is not { } ball)
            return;
        pressed = true;
        resetTime = PressedSeconds;
        Transform.LocalRotation = keyPressed;
        // Keys from this index on also sink as they tilt; Release restores the position for both
        // kinds.
        if (key_index >= FirstBlackKey)
            Transform.LocalPosition = startPosition - Vector3.UnitY * BlackKeyTravel;
        if (keySoundTimer <= 0)
            PlayNextNote(ball);
        keySoundTimer = QuietSeconds;
    }

    static void PlayNextNote(Ball ball)
    {
        SoundManagerX sounds = SoundManagerX.instance;
        sounds.setPreSource(ball.getAudioSource());
        if (++keySoundIndex == 1)
        {
            sounds.play(SoundManagerX.PIANO_KEYS);
            return;
        }
        sounds.play(SoundManagerX.PIANO_KEY, keySoundIndex - MiddleNote);
        // Together with the increment above, this moves the index on by two a note. After the
        // opening sound the notes passed are -4, -2, 0, 2, 4 and 6; then 12 wraps to 1 and the run
        // starts again at -4.
        keySoundIndex = keySoundIndex % NotesInOctave + 1;
    }

    void Release()
    {
        pressed = false;
        Transform.LocalRotation = keyUp;
        Transform.LocalPosition = startPosition;
    }
}
