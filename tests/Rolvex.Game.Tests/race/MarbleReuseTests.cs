using System.Collections;
using System.Globalization;
using System.Reflection;
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>
/// A marble put back on the grid for another race holds nothing of the last one: every field of the marble and of
/// the parts it owns reads as in a marble just made.
/// </summary>
public sealed class MarbleReuseTests : RaceTest
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The parts a marble owns; their fields are compared one by one as the marble's own.</summary>
    static readonly Type[] OwnedParts =
    [
        typeof(BallPowerups),
        typeof(BallSpeed),
        typeof(BallMagnet),
        typeof(BallFalling),
        typeof(BallPath),
    ];

    /// <summary>Fields that are not race state, and so differ from a new marble's.</summary>
    static readonly string[] NotRaceState =
    [
        // What the marble is, given when it is made: its index, skin, and whether it is a racer, a decoy or a bomb.
        "index",
        "meshID",
        "isDecoy",
        "isRollingBomb",
        "triggered",
        // Components of its own object, found on first use.
        "audioSources",
        "sphereCollider",
        "rigibody",
        "meshFilter",
        "meshRenderer",
        "trail",
        // Where it stands on the grid.
        "_lastPosition",
        "gridPlace",
        // Drawn at random when the marble gets its index.
        Backing("aiLoadout"),
        // The bots' charge timers, filled once before the marble's first frame.
        "_powerUpTimers",
    ];

    [GameFact]
    public void Every_part_the_marble_holds_is_compared()
    {
        Type[] held =
        [
            .. RaceStateOf(typeof(Ball))
                .Where(field => field.IsInitOnly && field.FieldType.Assembly == typeof(Ball).Assembly)
                .Select(field => field.FieldType),
        ];
        Assert.Equal(OwnedParts.Select(part => part.Name).Order(), held.Select(part => part.Name).Order());
    }

    [GameFact]
    public void A_marble_put_back_on_the_grid_after_a_whole_race_equals_a_new_one_field_by_field()
    {
        Start(RacePlan.Track(100) with { Autopilot = true });
        RunToTheEnd();
        Ball[] used = Race.balls;
        Ball[] fresh = [.. used.Select(NewMarbleLike)];
        foreach (Ball ball in used)
            Soil(ball);
        Assert.NotEmpty(DifferencesBetween(used, fresh));

        Race.initFallingBalls();

        string[] dirty = DifferencesBetween(used, fresh);
        Assert.True(dirty.Length == 0, $"Left from the last race:\n{string.Join('\n', dirty)}");
    }

    static string Backing(string property) => $"<{property}>k__BackingField";

    // A part's reference to its marble is no state of its own.
    static IEnumerable<FieldInfo> RaceStateOf(Type type) =>
        type.GetFields(Own)
            .Where(field => !NotRaceState.Contains(field.Name))
            .Where(field => type == typeof(Ball) || field.FieldType != typeof(Ball));

    static string[] DifferencesBetween(Ball[] used, Ball[] fresh) =>
        [.. used.Zip(fresh).SelectMany(pair => Differences(pair.First, pair.Second, "")).DistinctBy(FieldOf).Order()];

    // Each field once, with the values of the first marble that differs in it.
    static string FieldOf(string difference) => difference[..difference.IndexOf(':')];

    static Ball NewMarbleLike(Ball used)
    {
        Ball ball = Assets.ballTemplate.Clone(Assets.ballsContainer.Transform).Require<Ball>();
        ball.meshID = used.meshID;
        ball.initialiseIndex(used.index);
        return ball;
    }

    // Pushes every plain field off the value it has, so that one no reset touches shows whatever the race left.
    static void Soil(object owner)
    {
        foreach (FieldInfo field in RaceStateOf(owner.GetType()))
        {
            if (OwnedParts.Contains(field.FieldType))
                Soil(field.GetValue(owner)!);
            else if (Soiled(field.FieldType, field.GetValue(owner)) is { } value)
                field.SetValue(owner, value);
        }
    }

    static object? Soiled(Type type, object? value) =>
        value switch
        {
            bool flag => !flag,
            int number => number + 7,
            byte number => (byte)(number + 7),
            float number => number + 7.5f,
            Vector3 vector => vector + new Vector3(1, 2, 3),
            string text => text + "x",
            Enum when type.IsEnum => Enum.ToObject(
                type,
                (Convert.ToInt32(value, CultureInfo.InvariantCulture) + 1) % Enum.GetValues(type).Length
            ),
            null when type == typeof(Vector3?) => new Vector3(1, 2, 3),
            _ => null,
        };

    static IEnumerable<string> Differences(object used, object fresh, string path)
    {
        foreach (FieldInfo field in RaceStateOf(used.GetType()))
        {
            string name = path + field.Name;
            object? was = field.GetValue(used);
            object? now = field.GetValue(fresh);
            if (OwnedParts.Contains(field.FieldType))
            {
                foreach (string difference in Differences(was!, now!, name + "."))
                    yield return difference;
            }
            else if (!Same(was, now))
            {
                yield return $"{name}: {was} != {now}";
            }
        }
    }

    static bool Same(object? a, object? b) =>
        (a, b) switch
        {
            (null, null) => true,
            (ICollection x, ICollection y) => x.Cast<object>().SequenceEqual(y.Cast<object>()),
            (ValueType or string, _) => a.Equals(b),
            _ => ReferenceEquals(a, b),
        };
}
