using System.Runtime;
using Rolvex.Content;
using Rolvex.Desktop;

// The runtime notes which methods this start compiles, and next time compiles them ahead on another core.
ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
ProfileOptimization.StartProfile("startup.profile");

try
{
    var settings = Settings.Load();
    Preloading.Start();
    using var window = new Window();
    EngineLog.Logged += line =>
    {
        if (line.IsError)
            Console.Error.WriteLine(line);
    };

    var wiring = new Wiring(settings);
    using var runtime = new Runtime(
        new RuntimeOptions { DataDirectory = settings.DataFolder, Network = wiring.Network }
    );
    wiring.StartGame();
    new DesktopHost(window, runtime).Run();
    return 0;
}
catch (StartupException problem)
{
    problem.Print();
    return StartupException.ExitCode;
}
