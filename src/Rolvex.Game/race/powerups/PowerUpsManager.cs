namespace Rolvex;

// INTERIM
public sealed class PowerUpsManager
{
    public static readonly float[] PowerupChargeUpSpeed = new float[17];
    public static readonly float[] PowerupChargeUpSpeedAtStart = new float[19];

    public int GetAITriggerBoxLimit() => 2;
}
