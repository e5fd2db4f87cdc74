using static Rolvex.PowerupType;

namespace Rolvex;

// How long each power-up acts and recharges, and when it is unlocked.
public sealed partial class PowerUpsManager
{
    public const int LoadoutSlots = 4;

    /// <summary>The level from which every type is on offer, including those that fire nothing.</summary>
    public const int EverythingUnlockedLevel = 37;

    const int Types = (int)TOTAL;
    const float UsualFirstCharge = 0.5f;

    // In the order of unlocking, which is the order the loadout editor and the bots see them in.
    static readonly Row[] Rows =
    [
        new(SPEED, Effect: 3, Recharge: 15, Level: 0),
        new(SHRINK, Effect: 4, Recharge: 6, Level: 0),
        new(JUMP, Effect: 0, Recharge: 9, Level: 0),
        new(BRAKE, Effect: 1, Recharge: 7, Level: 0),
        new(DECOY, Effect: 15, Recharge: 7, Level: 3, FirstCharge: 1),
        new(BRICK_WALL, Effect: 5, Recharge: 15, Level: 7),
        new(RAM, Effect: 0.25f, Recharge: 7, Level: 11),
        new(GHOST, Effect: 4, Recharge: 12, Level: 16),
        new(BOMB, Effect: 5, Recharge: 15, Level: 21, FirstCharge: 5),
        new(SHOCKWAVE, Effect: 0, Recharge: 9, Level: 26, FirstCharge: 5),
        new(PowerupType.EMP, Effect: 0.8f, Recharge: 20, Level: 31),
        new(SHIELD, Effect: 6, Recharge: 12, Level: 36),
        new(COOLDOWN_REDUCTION, Effect: 10, Recharge: 10),
    ];

    /// <summary>Seconds that each type acts for.</summary>
    public static readonly float[] PowerupEffectTime = Column(Types, row => row.Effect);

    /// <summary>Seconds that each type takes to recharge after a use.</summary>
    public static readonly float[] PowerupChargeUpSpeed = Column(Types, row => row.Recharge);

    /// <summary>Seconds of each type's first charge in a race. An empty slot has an entry too.</summary>
    public static readonly float[] PowerupChargeUpSpeedAtStart = Column((int)INVALID + 1, row => row.FirstCharge);

    public static float EffectTime(PowerupType type) => PowerupEffectTime[(int)type];

    /// <summary>The power-ups that a player can win, in the order they are unlocked.</summary>
    public static IEnumerable<PowerupType> Unlockable =>
        Rows.Where(row => row.Level < EverythingUnlockedLevel).Select(row => row.Type);

    public static int GetPowerupAvailableLevel(PowerupType type) => RowOf(type).Level;

    public static PowerupType[] GetPowerupsAvailableByProgression() =>
        Progression.LastUnlockedLevel >= EverythingUnlockedLevel
            ? [.. Enumerable.Range(0, Types).Select(type => (PowerupType)type)]
            : [.. Rows.Where(row => row.Level <= Math.Max(0, Progression.LastUnlockedLevel)).Select(row => row.Type)];

    /// <summary>How many marbles a bot-action box serves before it shuts.</summary>
    public int GetAITriggerBoxLimit() =>
        Progression.CurrentEpisode switch
        {
            0 => 2,
            1 => 4,
            2 => 6,
            _ => NoLimit,
        };

    /// <summary>The type in a slot of the player's selected loadout; INVALID for an empty slot.</summary>
    public static PowerupType EquippedIn(int slot) => EquippedInBank(User.ReadPowerupsBank(), slot);

    public static PowerupType EquippedInBank(int bank, int slot) =>
        User.ReadPowerupEquipped(bank, slot) is >= 0 and < Types and int type ? (PowerupType)type : INVALID;

    /// <summary>Fills the player's selected loadout from its first slot on.</summary>
    public static void Equip(params ReadOnlySpan<PowerupType> types) => Equip(User.ReadPowerupsBank(), types);

    public static void Equip(int bank, ReadOnlySpan<PowerupType> types)
    {
        for (int slot = 0; slot < types.Length; slot++)
            User.SetPowerupEquipped(bank, slot, types[slot] == INVALID ? -1 : (int)types[slot]);
    }

    static Row RowOf(PowerupType type) =>
        Array.Find(Rows, row => row.Type == type) ?? new Row(type, Effect: 0, Recharge: 1);

    static float[] Column(int length, Func<Row, float> value) =>
        [.. Enumerable.Range(0, length).Select(type => value(RowOf((PowerupType)type)))];

    sealed record Row(
        PowerupType Type,
        float Effect,
        float Recharge,
        int Level = EverythingUnlockedLevel,
        float FirstCharge = UsualFirstCharge
    );
}
