/*
 * Shrinks a marble at once but lets it grow back only where a full-size sphere fits. setSize
 * either shrinks it or opens a regrow window of RegrowPatience seconds and makes a first attempt.
 * ContinueRegrowing, called from physicsUpdate, repeats the attempt while _restoringDefaultSize
 * runs and forces the growth when the time is up.
 */
namespace Rolvex;

// Shrinking, and growing back where there is room.
public sealed partial class Ball
{
    public const float DEFAULT_SIZE = 0.35f;
    public const float DEFAULT_SIZE_ROLLING_BOMB = 0.5f;
    public const float ShrunkSize = 0.1f;
    public const float Radius = DEFAULT_SIZE / 2;

    const float RegrowPatience = 3;
    const float NearContactSqr = 0.15f;
    const float RegrowClearance = 0.2f;

    // Shared by all marbles, and cleared as each marble goes, so that it keeps nothing past its scene.
    static readonly Collider[] Overlaps = new Collider[4];

    /// <summary>
    /// Holds GetDefaultScale() as of the last setMassBasedOnMeshID call, so a change of
    /// isRollingBomb reaches the regrown size only after that call.
    /// </summary>
    Vector3 defaultScale = new(DEFAULT_SIZE);
    float _restoringDefaultSize;

    // Worked out from the process's layer names each time: they never change, and a copy kept here would outlive them.
    public static int GetCollisionLayers() => Layers.Mask("Tube", "TubeObstacle");

    public float GetDefaultScale() => isRollingBomb ? DEFAULT_SIZE_ROLLING_BOMB : DEFAULT_SIZE;

    public bool IsSmallerThanDefault() => Transform.LocalScale.X < GetDefaultScale();

    public void setSize(float value, float timer, bool force)
    {
        if (value < GetDefaultScale())
        {
            // Cancels a regrowth still under way, which would otherwise undo this shrink.
            _restoringDefaultSize = 0;
            Transform.LocalScale = new Vector3(value);
        }
        else
        {
            // Set before the attempt, because a successful attempt clears it and a failed one
            // leaves it running for the retries.
            _restoringDefaultSize = RegrowPatience;
            resizeToDefaultAndMoveUpPerpendicular(force);
        }
        powerups.setRestoreSizeTimer(timer);
    }

    public void restoreSizeIfSmall(bool force)
    {
        if (IsSmallerThanDefault())
            setSize(GetDefaultScale(), 0, force);
    }

    public void resizeToDefaultAndMoveUpPerpendicular(bool force)
    {
        if (!force)
        {
            if (FindRoomToGrow() is not { } centre)
                return;
            Transform.Position = centre;
        }
        _restoringDefaultSize = 0;
        Transform.LocalScale = defaultScale;
        PlaySound("BallIncreaseSize");
        deactivateMagnet();
    }

    void ContinueRegrowing(float dt)
    {
        if (Countdown.Runs(ref _restoringDefaultSize, dt))
            resizeToDefaultAndMoveUpPerpendicular(force: _restoringDefaultSize <= 0);
    }

    Vector3? FindRoomToGrow()
    {
        if (reachedFinishLine || _lastCollisionPoint is not { } contact)
            return null;
        Vector3 fromContact = Position - contact;
        if (fromContact.LengthSquared() >= NearContactSqr)
            return null;
        // The centre goes 0.2 from the contact point, so a sphere of radius 0.175 clears the
        // surface by 0.025.
        Vector3 centre = contact + fromContact.Normalized() * RegrowClearance;
        return Physics.OverlapSphere(centre, Radius, Overlaps, GetCollisionLayers()) == 0 ? centre : null;
    }
}
