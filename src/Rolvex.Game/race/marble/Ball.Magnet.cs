namespace Rolvex;

// Magnets guide a shrunk marble into openings that it would otherwise skip over at speed.
public sealed partial class Ball
{
    readonly BallMagnet magnet;

    public void setMagnetForce(Vector3 position, int type, Vector3 direction) =>
        magnet.setMagnetForce(position, type, direction);

    public void deactivateMagnet() => magnet.deactivateMagnet();

    void checkForMagnetAttraction(float dt) => magnet.checkForMagnetAttraction(dt);

    void processMagnet() => magnet.processMagnet();
}
