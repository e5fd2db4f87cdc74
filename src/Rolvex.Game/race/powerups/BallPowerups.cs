namespace Rolvex;

// INTERIM
public sealed class BallPowerups
{
    public bool isSpeedBoosterActive() => false;

    public bool isShieldBoosterActive() => false;

    public float brakeBoosterTimer;

    public void BoxTriggerEvent(BoxTrigger box) { }
}
