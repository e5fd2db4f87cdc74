namespace Rolvex;

// INTERIM
public sealed class Ball : Component
{
    public BallPowerups powerups = new();
    public bool reachedFinishLine;
    public float currentVelocitySqrMagnitude;

    public Vector3 getDirection() => default;

    public float cameraSpeedFactor() => 1;

    public bool isGoldenBall() => false;

    public bool IsSmallerThanDefault() => false;

    public bool hasntCollidedTimer(int frames) => false;

    public byte meshID;
    public MenuStation? insideMenuStation;
    public PathSegment? currentPath;
    public bool visible;
    public IBlockMod? lastMod;

    public bool isParticipating() => true;

    public void setMagnetForce(Vector3 position, int type, Vector3 direction) { }

    public void processSuperLoop(bool entrance) { }

    public void finishLineReached() { }

    public void resetAllForces(bool includingPhysics) { }

    public void resetAllEffects() { }

    public bool setNewPathSegment(PathSegment? node, Vector3 contactPoint, bool forced) => true;

    public Rigidbody getRigibody() => Require<Rigidbody>();

    public MeshRenderer getMeshRenderer() => Require<MeshRenderer>();

    public AudioSource? getAudioSource() => null;

    public Block? getCurrentBlock() => currentPath?.block;

    public Block? getNextBlock() => null;

    public void resetCollisionFreeTimer() { }

    public void increaseHitCounter(PathSegment? node) { }
}
