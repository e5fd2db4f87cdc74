using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>
/// A marble put back on the grid for another race holds nothing of the last one: every field of the marble and of
/// the parts it owns, its body, collider, object and trail read as in a marble just made, and the next race set up
/// finds the HUD and the ground limit as the first did.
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

    /// <summary>
    /// What a race leaves on a marble outside its fields: on its body, collider, object and trail. Each is pushed off
    /// a new marble's value after the race.
    /// </summary>
    static readonly (string Part, Action<Ball> Soil, Func<Ball, object> Read)[] Beyond =
    [
        ("body velocity", ball => ball.getRigibody().Velocity = new(1, 2, 3), ball => ball.getRigibody().Velocity),
        (
            "body spin",
            ball => ball.getRigibody().AngularVelocity = new(3, 2, 1),
            ball => ball.getRigibody().AngularVelocity
        ),
        ("body gravity", ball => ball.getRigibody().UseGravity = false, ball => ball.getRigibody().UseGravity),
        ("collider", ball => ball.getCollider().Enabled = false, ball => ball.getCollider().Enabled),
        ("scale", ball => ball.Transform.LocalScale *= 1.5f, ball => ball.Transform.LocalScale),
        (
            "trail",
            ball => ball.Require<TrailRenderer>().Emitting = true,
            ball => ball.Require<TrailRenderer>().Emitting
        ),
        ("layer", ball => ball.Object.Layer = Ball.GHOST_BALL_LAYER, ball => ball.Object.Layer),
    ];

    /// <summary>
    /// What a race leaves around its marbles, read as a race set up in a game just started has it: the HUD dimmed by
    /// an EMP on the player's marble, and the depth below which a marble counts as fallen.
    /// </summary>
    static readonly (string Part, Action Soil, Func<object> Read)[] Around =
    [
        (
            "HUD buttons after an EMP",
            () => PowerUpsManager.SetButtonsTransparency(DimmedByEMP),
            () => string.Join(' ', Assets.powerupButtons.Select(button => $"{button.outerImage.Color.A}"))
        ),
        ("ground limit", () => Ball.GROUND_LIMIT = 5, () => Ball.GROUND_LIMIT),
    ];

    const float DimmedByEMP = 0.4f;

    [GameFact]
    public void A_marble_put_back_on_the_grid_after_a_whole_race_equals_a_new_one_field_by_field()
    {
        RacePlan plan = RacePlan.Track(100) with { Autopilot = true };
        Rig.SetUpOrThrow(plan);
        object[] aroundAtFirst = [.. Around.Select(part => part.Read())];
        Rig.Start();
        RunToTheEnd();
        Ball[] used = Race.balls;
        Ball[] fresh = [.. used.Select(NewMarbleLike)];
        List<string> unsoiled = [];
        foreach (Ball ball in used)
        {
            Soil(ball, unsoiled, "");
            foreach (var part in Beyond)
                part.Soil(ball);
        }
        foreach (var part in Around)
            part.Soil();
        Assert.True(
            unsoiled.Count == 0,
            $"Fields of a kind that cannot be soiled:\n{string.Join('\n', unsoiled.Distinct())}"
        );
        Assert.NotEmpty(DifferencesBetween(used, fresh));
        Assert.Equal(Beyond.Length, BeyondDifferences(used, fresh).Length);
        Assert.Equal(Around.Length, AroundDifferences(aroundAtFirst).Length);

        Race.initFallingBalls();

        string[] onTheMarbles = [.. DifferencesBetween(used, fresh), .. BeyondDifferences(used, fresh)];

        // The next race is set up on marbles of its own; what is around them must be as at the first.
        Game.playLevel(plan.Type);
        Assert.True(Race.levelInitialised);
        string[] dirty = [.. onTheMarbles, .. AroundDifferences(aroundAtFirst)];
        Assert.True(dirty.Length == 0, $"Left from the last race:\n{string.Join('\n', dirty)}");
    }

    static string[] BeyondDifferences(Ball[] used, Ball[] fresh) =>
        [
            .. Beyond.SelectMany(part =>
                used.Zip(fresh)
                    .Select(pair => (Was: part.Read(pair.First), Now: part.Read(pair.Second)))
                    .Where(reading => !reading.Was.Equals(reading.Now))
                    .Select(reading => $"{part.Part}: {reading.Was} != {reading.Now}")
                    .Take(1)
            ),
        ];

    static string[] AroundDifferences(object[] atFirst) =>
        [
            .. Around
                .Select((part, index) => (part.Part, Was: part.Read(), Now: atFirst[index]))
                .Where(reading => !reading.Was.Equals(reading.Now))
                .Select(reading => $"{reading.Part}: {reading.Was} != {reading.Now}"),
        ];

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

    // Pushes every field off the value it has: a plain value changes, a reference gets a stand-in object and a
    // collection one element more, so that a field that no reset touches shows whatever the race left.
    static void Soil(object owner, List<string> unsoiled, string path)
    {
        foreach (FieldInfo field in RaceStateOf(owner.GetType()))
        {
            object? value = field.GetValue(owner);
            if (OwnedParts.Contains(field.FieldType))
                Soil(value!, unsoiled, path + field.Name + ".");
            else if (value is not (null or string or Array) && AdderOf(value.GetType()) is { } add)
                add.Invoke(value, [.. add.GetParameters().Select(parameter => StandIn(parameter.ParameterType))]);
            else if (Soiled(field.FieldType, value) is { } soiled)
                field.SetValue(owner, soiled);
            else
                unsoiled.Add(path + field.Name);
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
            Array array => Longer(array),
            _ when !type.IsValueType => StandIn(type),
            _ => null,
        };

    static MethodInfo? AdderOf(Type collection) =>
        typeof(IEnumerable).IsAssignableFrom(collection)
            ? collection.GetMethods().FirstOrDefault(method => method.Name is "Add" or "Enqueue" && !method.IsStatic)
            : null;

    static Array Longer(Array array)
    {
        Type element = array.GetType().GetElementType()!;
        Array longer = Array.CreateInstance(element, array.Length + 1);
        array.CopyTo(longer, 0);
        longer.SetValue(StandIn(element), array.Length);
        return longer;
    }

    // An object of the type, or of the first of the game's types that is one; a component sits on an object that
    // is in no scene, so that nothing of it runs.
    static object StandIn(Type type)
    {
        if (type == typeof(string))
            return "stand-in";
        if (type.IsValueType)
            return Activator.CreateInstance(type)!;
        Type made =
            type.IsAbstract || type.IsInterface
                ? typeof(Ball)
                    .Assembly.GetTypes()
                    .First(candidate => !candidate.IsAbstract && candidate.IsAssignableTo(type))
                : type;
        if (made.IsSubclassOf(typeof(Component)))
            return SceneObject.Template($"Stand-in {made.Name}").Add((Component)Activator.CreateInstance(made)!);
        return made.GetConstructor(Type.EmptyTypes) is null
            ? RuntimeHelpers.GetUninitializedObject(made)
            : Activator.CreateInstance(made)!;
    }

    static IEnumerable<string> Differences(object used, object fresh, string path)
    {
        foreach (FieldInfo field in RaceStateOf(used.GetType()))
        {
            string name = path + Plain(field.Name);
            object? was = field.GetValue(used);
            object? now = field.GetValue(fresh);
            if (OwnedParts.Contains(field.FieldType))
            {
                foreach (string difference in Differences(was!, now!, name + "."))
                    yield return difference;
            }
            else if (!Same(was, now))
            {
                yield return $"{name}: {Shown(was)} != {Shown(now)}";
            }
        }
    }

    static string Plain(string field) => field.StartsWith('<') ? field[1..field.IndexOf('>')] : field;

    static string Shown(object? value) => value is ICollection items ? $"{items.Count} items" : $"{value}";

    static bool Same(object? a, object? b) =>
        (a, b) switch
        {
            (null, null) => true,
            (ICollection x, ICollection y) => x.Cast<object>().SequenceEqual(y.Cast<object>()),
            (ValueType or string, _) => a.Equals(b),
            _ => ReferenceEquals(a, b),
        };
}
