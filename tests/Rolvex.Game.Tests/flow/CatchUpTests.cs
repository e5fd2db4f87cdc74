using System.Reflection;

namespace Rolvex.Tests;

/// <summary>
/// A race caught up after a stay in the background is stepped by hand, by <see cref="RolvexApp.SimulateNext"/>,
/// while everything that the physics step drives, and everything that mutes itself while physics is off, holds
/// still. Whatever steps in a normal race must therefore be stepped there too, or be kept still on purpose.
/// </summary>
public sealed class CatchUpTests
{
    const string PhysicsStep = "OnPhysicsStep";
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] Callbacks = [PhysicsStep, "OnUpdate", "OnAfterUpdate"];

    /// <summary>The game and its engine: where what steps, and the contracts it is stepped through, come from.</summary>
    static readonly Assembly[] OwnCode = [typeof(Ball).Assembly, typeof(Component).Assembly];

    /// <summary>What the catching up keeps still on purpose, though it reads whether physics runs by itself.</summary>
    static readonly Dictionary<string, string> KeptStill = new()
    {
        ["SoundManagerX.play"] = "Sound: twenty seconds of bounces and crowds would all be heard within a second.",
        ["SoundManagerX.vibrate"] = "Vibration, likewise.",
        ["CameraFollow.process"] =
            "The camera: the marbles are hidden behind the popup, and it takes up the player's marble again after.",
        ["BallPowerups.processBotTimersAndActions"] =
            "The bots neither charge nor fire while the player, behind the popup, cannot either.",
        ["Ball.inactivityTimeout"] = "Idleness: no marble is taken out as stuck where the player cannot see it.",
        ["RaceInProgress.OnStop"] = "Steps nothing: it gives physics back when a race is left while being caught up.",
    };

    static readonly MethodInfo AutoSimulation = typeof(Physics).GetProperty(nameof(Physics.AutoSimulation))!.GetMethod!;

    [Fact]
    public void Everything_that_steps_in_a_race_is_stepped_while_catching_up_or_kept_still_for_a_reason()
    {
        Stepper[] steppers = [.. WhatStepsInARace()];
        MethodBase[] catchingUp =
        [
            .. CompiledCalls.ReachedFrom(typeof(RolvexApp).GetMethod(nameof(RolvexApp.SimulateNext))!),
        ];

        string[] missing =
        [
            .. steppers
                .Where(stepper => !KeptStill.ContainsKey(stepper.Name) && !stepper.SteppedBy(catchingUp))
                .Select(stepper => stepper.Name)
                .Distinct()
                .Order(),
        ];
        Assert.True(
            missing.Length == 0,
            "Step these in RolvexApp.SimulateNext, or say in KeptStill why a race caught up keeps them still:\n"
                + string.Join('\n', missing)
        );
        Assert.Empty(KeptStill.Keys.Except(steppers.Select(stepper => stepper.Name)));
    }

    static IEnumerable<Stepper> WhatStepsInARace()
    {
        foreach (var assembly in OwnCode)
        {
            // Everything that the physics step drives.
            foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))))
            {
                if (type.GetMethod(PhysicsStep, Declared, Type.EmptyTypes) is { } step)
                    yield return new Stepper(type, step);
            }
            // Everything that holds still while physics is stepped by hand.
            foreach (
                var method in CompiledCalls
                    .DeclaredIn(assembly)
                    .Where(method => CompiledCalls.In(method).Contains(AutoSimulation))
            )
                yield return new Stepper(method.DeclaringType!, method);
        }
    }

    /// <summary>A method of the game that steps, or holds still, in a race.</summary>
    sealed record Stepper(Type Owner, MethodBase Method)
    {
        public string Name => $"{Owner.Name}.{Method.Name}";

        /// <summary>
        /// A component's callback is stepped when the catching up does the callback's own work, or reaches the
        /// component through a contract of its, as machines are. Any other method that reads the switch holds
        /// still, and is never stepped.
        /// </summary>
        public bool SteppedBy(MethodBase[] catchingUp)
        {
            if (!Callbacks.Contains(Method.Name) || !Owner.IsSubclassOf(typeof(Component)))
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
