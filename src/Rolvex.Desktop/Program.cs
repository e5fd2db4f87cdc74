using Rolvex.Content;
using Rolvex.Desktop;

try
{
    var settings = Settings.Load();
    using var window = new Window();
    EngineLog.Logged += line =>
    {
        if (line.IsError)
            Console.Error.WriteLine(line);
    };

    Painter.PaintsAhead = true;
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
