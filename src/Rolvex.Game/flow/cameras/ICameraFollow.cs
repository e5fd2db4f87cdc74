namespace Rolvex;

/// <summary>What the game may ask of the controller of a scene's main camera. Lengths are in seconds.</summary>
public interface ICameraFollow
{
    /// <summary>While set, the camera holds its last target.</summary>
    bool locked { get; set; }

    Ball? ball { get; set; }

    /// <summary>
    /// A point to look at instead of the marble; <see cref="CameraController.INVALID_POSITION"/> for none.
    /// </summary>
    Vector3 priority_position { get; set; }

    Camera cam { get; }

    /// <summary>Added to forced positions.</summary>
    Vector3 offSet { get; set; }

    /// <summary>Runs once, on the first frame that starts within a unit of the camera's target.</summary>
    Action? OnCameraReachedTargetPositionTriggeredOnce { get; set; }

    void resetPriority();
    void resetToFactorySettings();
    void forcePosition(Vector3 p, bool setInmediately);
    void forceRotation(Quaternion rot, bool setInmediately);
    void forceRotation(Vector3 euler, bool setInmediately);

    /// <summary>Sets the direction from the marble to the camera.</summary>
    void setPositionFromBall(Vector3 pos);

    void zoomInAndHold(float inLength);
    void zoomOutToDefault(float length);

    /// <summary>Dives to a close-up of the marble and eases back out.</summary>
    void zoomIntroBall(bool fromDefault, float inLength, float outLength);

    /// <summary>Pulls out to a wide view, holds it for a second and comes back in.</summary>
    void zoomOutroBall(float inLength, float outLength, bool moveToBestPosition);

    void zoomInToBallInmediately();
    void unlock();
    void resetDragging(bool resetZoom);
    void setCameraToBallInmediately();

    /// <summary>Sets the direction that a wide view swings to.</summary>
    void setBestInteractionAngle(Vector3 angle);

    void resetDistanceFromBallToDefault();
    void process(float deltaTime);

    /// <summary>Turns the direction from the marble to the camera.</summary>
    void Rotate(Quaternion rot);

    void shake(float length);
}
