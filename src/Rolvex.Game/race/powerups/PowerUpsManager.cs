namespace Rolvex;

// INTERIM
public sealed class PowerUpsManager
{
    public static readonly float[] PowerupChargeUpSpeed = new float[17];
}
