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

    using var runtime = new Runtime(new RuntimeOptions { DataDirectory = settings.DataFolder });
    Scenes.Register(Showcase.SceneName, Showcase.Build);
    Scenes.Load(Showcase.SceneName);
    new DesktopHost(window, runtime).Run();
    return 0;
}
catch (StartupException problem)
{
    problem.Print();
    return StartupException.ExitCode;
}
