using System.Collections;
using System.Reflection;
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>
/// A race caught up after a stay in the background is stepped by hand, by <see cref="RolvexApp.SimulateNext"/>,
/// while everything that the physics step drives, and everything that mutes itself while physics is off, holds
/// still; what moves once a frame moves once a frame, though sixty steps pass in it. Whatever steps in a normal race
/// must therefore be stepped there too, or be kept still on purpose.
/// </summary>
public sealed class CatchUpTests : RaceTest
{
    const string PhysicsStep = "OnPhysicsStep";
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Inner = BindingFlags.Instance | BindingFlags.NonPublic;
    const float SecondsBetweenLooks = 0.5f;

    /// <summary>Long enough for the marbles to meet machines, elements and one another's power-ups.</summary>
    const float SecondsWatched = 20;

    static readonly string[] Callbacks = [PhysicsStep, "OnUpdate", "OnAfterUpdate"];

    /// <summary>The engine's own places in the frame, as its systems take them.</summary>
    static readonly string[] SystemHooks =
    [
        "BeforePhysicsStep",
        "PhysicsStep",
        "BeforeUpdate",
        "AfterUpdate",
        "EndFrame",
    ];

    /// <summary>The game and its engine: where what steps, and the contracts it is stepped through, come from.</summary>
    static readonly Assembly[] OwnCode = [typeof(Ball).Assembly, typeof(Component).Assembly];

    /// <summary>What the catching up keeps still on purpose, each with the reason.</summary>
    static readonly Dictionary<string, string> KeptStill = new()
    {
        ["SoundManagerX.play"] = "Sound: twenty seconds of bounces and crowds would all be heard within a second.",
        ["SoundManagerX.vibrate"] = "Vibration, likewise.",
        ["SoundManagerX.OnUpdate"] = "Sound, likewise: it plays what is due and fades the music.",
        ["CameraFollow.process"] =
            "The camera: the marbles are hidden behind the popup, and it takes up the player's marble again after.",
        ["BallPowerups.processBotTimersAndActions"] =
            "The bots neither charge nor fire while the player, behind the popup, cannot either.",
        ["Ball.inactivityTimeout"] = "Idleness: no marble is taken out as stuck where the player cannot see it.",
        ["RaceInProgress.OnStop"] = "Steps nothing: it gives physics back when a race is left while being caught up.",
        ["PhysicsWorld.BeforePhysicsStep"] = "Puts bodies back from their drawn places; a step by hand does it itself.",
        ["PhysicsWorld.BeforeUpdate"] =
            "Draws bodies between two steps; by hand they are drawn where the step left them.",
        ["Animator.OnUpdate"] =
            "Animations: the machines step theirs by hand and stop them meanwhile; the rest are looks or elements.",
        ["StateMachine.OnUpdate"] = "The race's flow: while the race runs it follows the state that the steps keep.",
        ["Tracking.OnUpdate"] = "The server's requests, the one that lets the race be caught up among them.",
        ["Popups.OnUpdate"] = "The popups, the synchronising one among them.",
        ["DebugKeys.OnUpdate"] = "Keys, which the player cannot press into a race behind the popup.",
        ["UIOptionButton.OnUpdate"] = "Buttons, which the player cannot press behind the popup.",
        ["SaveNotice.OnUpdate"] = "Notices wait for the race to end.",
    };

    /// <summary>
    /// What the catching up leaves to the frames that go on behind the popup, one frame to sixty steps, by reason.
    /// </summary>
    static readonly (string Why, string[] Parts)[] LeftToTheFrames =
    [
        (
            "The engine's or the game's machinery, which keeps no race time.",
            [
                "PhysicsWorld.EndFrame",
                "CallbackReceiver`1.OnUpdate",
                "MainThreadDispatcher.OnUpdate",
                "Services.OnUpdate",
            ]
        ),
        (
            "The screen: drawn once a frame, behind the popup, and up to date again with the next frame.",
            [
                "BesideMarble.OnAfterUpdate",
                "ClockUI.OnUpdate",
                "Curtain.OnUpdate",
                "FixAspectRatio.OnUpdate",
                "FlyingUI.OnUpdate",
                "KeScrollerMarblesSelection.OnUpdate",
                "LayoutGroup.OnAfterUpdate",
                "MarbleBubble.OnAfterUpdate",
                "MenuTopBar.OnUpdate",
                "MiniclockUI.OnUpdate",
                "PlayerFinishLineRow.OnUpdate",
                "PointsBarTick.OnUpdate",
                "SafeAreaSamsungS10.OnUpdate",
                "ScorePanel.OnUpdate",
                "TrackProgressPanel.OnUpdate",
                "UIBall.OnUpdate",
                "UIGamePlayObjectivesButton.OnUpdate",
            ]
        ),
        (
            "A look that keeps the frames' pace; nothing in the race depends on it.",
            [
                "DecoRotation.OnUpdate",
                "DemoRotate.OnUpdate",
                "Floating.OnUpdate",
                "HeatSource.OnUpdate",
                "LedLight.OnUpdate",
                "LightExplosion.OnUpdate",
                "MarbleAuras.OnUpdate",
                "MenuElevatorSpiral.OnUpdate",
                "MenuPowerupBox.OnUpdate",
                "ParticleSystem.OnAfterUpdate",
                "ScrewSpinning.OnUpdate",
                "SelfDestroy.OnUpdate",
                "TeleportRingView.OnUpdate",
                "TrailRenderer.OnAfterUpdate",
                "UVTiling.OnUpdate",
                "Walking.OnUpdate",
            ]
        ),
        (
            "A power-up's effect, timed in frames: one on the track when the race was left lasts the lost time longer.",
            [
                "BrakeEffect.OnUpdate",
                "BrickWall.OnUpdate",
                "Firewave.OnUpdate",
                "ForceField.OnUpdate",
                "MagicShield.OnUpdate",
                "ShockwaveBooster.OnUpdate",
            ]
        ),
        (
            "A track element timed in frames: one busy when the race was left finishes later in race time.",
            [
                "BlockModBoxSwitch.OnUpdate",
                "BlockSwitcher.OnUpdate",
                "BoxSwitcher.OnUpdate",
                "CoinHit.OnUpdate",
                "MonsterFrog.OnUpdate",
                "PianoKey.OnUpdate",
                "TeleportControl.OnUpdate",
            ]
        ),
    ];

    static readonly Dictionary<string, string> Excused = new(
        KeptStill.Concat(
            LeftToTheFrames.SelectMany(group => group.Parts.Select(part => KeyValuePair.Create(part, group.Why)))
        )
    );

    static readonly MethodInfo AutoSimulation = typeof(Physics).GetProperty(nameof(Physics.AutoSimulation))!.GetMethod!;

    [GameFact]
    public void Everything_that_steps_in_a_race_is_stepped_while_catching_up_or_kept_still_for_a_reason()
    {
        HashSet<Stepper> steppers = [.. WhatHoldsStillWithPhysics()];
        Start(RacePlan.Track(161) with { Autopilot = true });
        float nextLook = 0;
        bool onAMachine = false;
        Until(() =>
        {
            // A routine may last a moment only; the scene and its systems change more slowly.
            steppers.UnionWith(RoutinesRunning());
            if (Rig.RaceTime >= nextLook)
            {
                steppers.UnionWith(WhatRunsNow());
                nextLook = Rig.RaceTime + SecondsBetweenLooks;
            }
            onAMachine |= Race.balls_fallingdown.Any(ball => ball.getCurrentBlock()?.Get<IShuffler>() is not null);
            return onAMachine && Rig.RaceTime > SecondsWatched;
        });
        MethodBase[] catchingUp = [.. CatchingUp()];

        string[] missing =
        [
            .. steppers
                .Where(stepper => !Excused.ContainsKey(stepper.Name) && !stepper.SteppedBy(catchingUp))
                .Select(stepper => stepper.Name)
                .Distinct()
                .Order(),
        ];
        Assert.True(
            missing.Length == 0,
            "Step these in RolvexApp.SimulateNext, or say in KeptStill or LeftToTheFrames why a race caught up need not:\n"
                + string.Join('\n', missing)
        );
        Assert.Empty(Excused.Keys.Except(steppers.Select(stepper => stepper.Name)));
    }

    // What SimulateNext calls, through the application's own methods and the engine's static facades.
    static IEnumerable<MethodBase> CatchingUp()
    {
        foreach (var called in CompiledCalls.ReachedFrom(typeof(RolvexApp).GetMethod(nameof(RolvexApp.SimulateNext))!))
        {
            yield return called;
            if (called.IsStatic && OwnCode.Contains(called.Module.Assembly))
                foreach (var behind in CompiledCalls.In(called))
                    yield return behind;
        }
    }

    // Everything that the physics step drives, and everything that holds still while physics is stepped by hand.
    static IEnumerable<Stepper> WhatHoldsStillWithPhysics()
    {
        foreach (var assembly in OwnCode)
        {
            foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))))
            {
                if (type.GetMethod(PhysicsStep, Declared, Type.EmptyTypes) is { } step)
                    yield return new Stepper(type, step);
            }
            foreach (
                var method in CompiledCalls
                    .DeclaredIn(assembly)
                    .Where(method => CompiledCalls.In(method).Contains(AutoSimulation))
            )
                yield return new Stepper(method.DeclaringType!, method);
        }
    }

    // What runs in the race at this moment: the callbacks of its components and of the engine's systems.
    static IEnumerable<Stepper> WhatRunsNow()
    {
        foreach (var type in ComponentsOfTheScene().Select(component => component.GetType()).Distinct())
        {
            foreach (var callback in Callbacks)
            {
                var method = type.GetMethod(callback, Inner, Type.EmptyTypes)!;
                if (method.DeclaringType != typeof(Component))
                    yield return new Stepper(method.DeclaringType!, method);
            }
        }

        Runtime runtime = Runtime.Current;
        var systems = (IEnumerable<EngineSystem>)typeof(Runtime).GetField("systems", Inner)!.GetValue(runtime)!;
        foreach (var type in systems.Select(system => system.GetType()))
        {
            foreach (var hook in SystemHooks)
            {
                var method = type.GetMethod(hook, Inner, Type.EmptyTypes)!;
                if (method.DeclaringType != typeof(EngineSystem))
                    yield return new Stepper(method.DeclaringType!, method);
            }
        }
    }

    static IEnumerable<Stepper> RoutinesRunning()
    {
        object runner = typeof(Runtime).GetProperty("Routines", Inner)!.GetValue(Runtime.Current)!;
        foreach (var routine in (IEnumerable)runner.GetType().GetField("routines", Inner)!.GetValue(runner)!)
        {
            // The routine's outermost steps: the iterator that its owner started.
            var nested = (IEnumerable<IEnumerator>)typeof(Routine).GetField("nested", Inner)!.GetValue(routine)!;
            if (nested.LastOrDefault() is { } steps)
                yield return Stepper.OfRoutine(steps.GetType());
        }
    }

    // The scene's components, with those of the templates that they hold, from which a race makes its effects.
    static IEnumerable<Component> ComponentsOfTheScene()
    {
        HashSet<SceneObject> seen = [];
        var pending = new Stack<SceneObject>(Scenes.Roots);
        while (pending.TryPop(out var target))
        {
            if (!seen.Add(target))
                continue;
            foreach (var child in target.Transform.Children)
                pending.Push(child.Object);
            foreach (var component in target.Components)
            {
                yield return component;
                foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                foreach (var held in Held(field.GetValue(component)))
                    pending.Push(held);
            }
        }
    }

    static IEnumerable<SceneObject> Held(object? value) =>
        value switch
        {
            SceneObject target => [target],
            Component component => [component.Object],
            IEnumerable items and not string => items.Cast<object?>().SelectMany(Held),
            _ => [],
        };

    /// <summary>A method of the game that steps, or holds still, in a race.</summary>
    sealed record Stepper(Type Owner, MethodBase Method, string? Routine = null)
    {
        public string Name => $"{Owner.Name}.{Routine ?? Method.Name}";

        // An iterator is a type of its own, named for its method, inside the type that declares that method.
        public static Stepper OfRoutine(Type iterator) =>
            new(
                iterator.DeclaringType ?? iterator,
                iterator.GetMethod(nameof(IEnumerator.MoveNext), Declared)!,
                iterator.Name[1..iterator.Name.IndexOf('>', StringComparison.Ordinal)]
            );

        /// <summary>
        /// A callback is stepped when the catching up does the callback's own work, or reaches a component through
        /// a contract of its, as machines are. Any other method that reads the switch holds still, and is never
        /// stepped; nor is a routine, which goes at the pace of the frames.
        /// </summary>
        public bool SteppedBy(MethodBase[] catchingUp)
        {
            bool isCallback =
                (Callbacks.Contains(Method.Name) && Owner.IsSubclassOf(typeof(Component)))
                || (SystemHooks.Contains(Method.Name) && Owner.IsSubclassOf(typeof(EngineSystem)));
            if (!isCallback || Routine is not null)
                return false;
            if (
                catchingUp.Any(called =>
                    called.DeclaringType is { IsInterface: true } contract
                    && OwnCode.Contains(contract.Assembly)
                    && contract.IsAssignableFrom(Owner)
                )
            )
                return true;
            var work = CompiledCalls.In(Method).Where(IsWork).Select(On).ToHashSet();
            return catchingUp.Where(IsWork).Any(called => work.Contains(On(called)));
        }

        static bool IsWork(MethodBase method) => !method.IsStatic && !method.IsSpecialName && !method.IsConstructor;

        // The method that a call runs on this owner: its own override, or its implementation of a contract.
        RuntimeMethodHandle On(MethodBase method)
        {
            if (method.DeclaringType is { IsInterface: true } contract && contract.IsAssignableFrom(Owner))
            {
                var map = Owner.GetInterfaceMap(contract);
                method = map.TargetMethods[
                    Array.FindIndex(map.InterfaceMethods, called => called.MethodHandle == method.MethodHandle)
                ];
            }
            else if (method is MethodInfo { IsVirtual: true } && method.DeclaringType!.IsAssignableFrom(Owner))
            {
                Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
                method =
                    Owner.GetMethod(
                        method.Name,
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                        parameters
                    ) ?? method;
            }
            return method.MethodHandle;
        }
    }
}
