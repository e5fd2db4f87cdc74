using System.Runtime;
using Rolvex.Content;
using Rolvex.Desktop;

// The runtime notes which methods this start compiles, and next time compiles them ahead on another core.
ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
ProfileOptimization.StartProfile("startup.profile");

try
{
    var settings = Settings.Load();
    var wiring = new Wiring(settings);
    // The data folder is held before the window opens, so that a second copy leaves at once and writes nothing.
    using var runtime = new Runtime(
        new RuntimeOptions { DataDirectory = settings.DataFolder, Network = wiring.Network }
    );
    Preloading.Start();
    using var window = new Window();
    EngineLog.Logged += line =>
    {
        if (line.IsError)
            Console.Error.WriteLine(line);
    };

    wiring.StartGame();
    new DesktopHost(window, runtime).Run();
    // The orderly quit, while the window is still there.
    runtime.Dispose();
    return 0;
}
catch (StartupException problem)
{
    problem.Print();
    return StartupException.ExitCode;
}
catch (DataFolderInUseException inUse)
{
    new StartupException($"another copy is already running with the data folder {inUse.Folder}.").Print();
    return StartupException.ExitCode;
}
