/*
 * Runs a wall through two stages kept in one flag, disappearing. Until it is set, OnUpdate counts
 * timeOut; a touch, a ram or the time limit sets it, and from then on Flash toggles the bricks'
 * whiteness until it destroys the object. Nothing here clears the flag, so repeated hits do not
 * restart the flashing.
 */
namespace Rolvex;

/// <summary>A wall across the track. Once touched, or after a while, it flashes ever faster and vanishes.</summary>
public sealed class BrickWall : Component, IContactEnter, ITriggerEnter
{
    const string Whiteness = "_WhiteTranx";
    const float OwnerGraceSeconds = 0.5f;
    const float FirstFlashSeconds = 0.1f;
    const int SlowFlashes = 4;
    const int TotalFlashes = 24;

    public MeshRenderer[] bricks = [];
    public SceneObject? owner;
    public BoxCollider collider = null!;

    /// <summary>The break animation, disabled until a ram hits.</summary>
    public Animator anim = null!;
    public float timeOutDelayLimit = 5;

    Material mat = null!;
    int flashingCount;
    float timer;
    float timerLimit = FirstFlashSeconds;
    bool whiteON;
    float timeOut;

    public bool disappearing { get; private set; }

    protected override void OnStart()
    {
        // All bricks share one copy, so a single SetFloat whitens the whole wall without touching
        // the source material. At least one brick with a material is required.
        mat = bricks[0].SharedMaterial!.Copy();
        mat.SetFloat(Whiteness, 0);
        foreach (MeshRenderer brick in bricks)
            brick.SharedMaterial = mat;
    }

    protected override void OnUpdate()
    {
        if (disappearing)
        {
            Flash();
            return;
        }
        timeOut += Time.Delta;
        if (timeOut >= timeOutDelayLimit)
            dissapear();
    }

    public void OnTriggerEnter(Collider other) => TouchedBy(other.Object);

    public void OnContactEnter(Collision collision) => TouchedBy(collision.Collider.Object);

    public void dissapear() => disappearing = true;

    public void hitByRam(Ball ball)
    {
        collider.Enabled = false;
        anim.Enabled = true;
        dissapear();
    }

    void TouchedBy(SceneObject other)
    {
        // The owner's own touch is ignored until the wall is 0.5 seconds old; any other object
        // sets it off at once.
        if (other != owner || timeOut >= OwnerGraceSeconds)
            dissapear();
    }

    void Flash()
    {
        timer += Time.Delta;
        if (timer < timerLimit)
            return;
        timer = 0;
        // The first four toggles wait 0.1 seconds each, then the wait halves every time: 0.05,
        // 0.025 and so on. Only one toggle happens per update, so the last ones come a frame
        // apart.
        if (++flashingCount >= SlowFlashes)
            timerLimit /= 2;
        whiteON = !whiteON;
        mat.SetFloat(Whiteness, whiteON ? 1 : 0);
        if (flashingCount >= TotalFlashes)
            Object.Destroy();
    }
}
