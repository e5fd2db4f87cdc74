using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>
/// Runs one test in a process of its own, the test assembly being the program. That costs less than half of a
/// <see cref="GameLoadContext"/>, where the runtime optimises every method fully before its first call.
/// </summary>
public static class TestProcess
{
    const string PassMark = "The test passed.";
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>Starts the process and throws with what it wrote unless the test passed.</summary>
    internal static async Task Run(Type testClass, MethodInfo method, int row)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [testClass.Assembly.Location, testClass.FullName!, method.Name, $"{row}"];
        var start = new ProcessStartInfo(host, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // Each of these saves time in a process that lives for a second or two.
            Environment = { ["DOTNET_EnableWriteXorExecute"] = "0", ["DOTNET_EnableDiagnostics"] = "0" },
        };

        using var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(Patience);
        using var stop = patience.Token.Register(() => process.Kill(entireProcessTree: true));
        string[] written = await Task.WhenAll(
            process.StandardOutput.ReadToEndAsync(),
            process.StandardError.ReadToEndAsync()
        );
        await process.WaitForExitAsync();
        if (process.ExitCode != 0 || !written[0].Contains(PassMark))
            throw new XunitException($"{written[1]}{written[0]}The test's process ended with {process.ExitCode}.");
    }

    /// <summary>The process's side. The arguments are the class's full name, the method and a theory's row.</summary>
    public static int Serve(Assembly tests, string[] arguments)
    {
        try
        {
            var testClass = tests.GetType(arguments[0], throwOnError: true)!;
            int row = arguments.Length > 2 ? int.Parse(arguments[2], CultureInfo.InvariantCulture) : 0;
            Invoke(testClass, testClass.GetMethod(arguments[1])!, row);
            Console.WriteLine(PassMark);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    static void Invoke(Type testClass, MethodInfo method, int row)
    {
        const BindingFlags Plainly = BindingFlags.DoNotWrapExceptions;
        object?[] values = method.GetParameters().Length > 0 ? Row(method, row) : [];
        object? fixture = method.IsStatic ? null : testClass.GetConstructor([])!.Invoke(Plainly, null, [], null);
        using (fixture as IDisposable)
            (method.Invoke(fixture, Plainly, null, values, null) as Task)?.GetAwaiter().GetResult();
    }

    static object?[] Row(MethodInfo method, int row)
    {
        var values = method
            .GetCustomAttributes<DataAttribute>()
            .SelectMany(data => data.GetData(method))
            .ElementAt(row);
        return Reflector.ConvertArguments(
            method.ResolveMethodArguments(values),
            [.. method.GetParameters().Select(parameter => parameter.ParameterType)]
        );
    }
}
