using Rolvex.Desktop;

namespace Rolvex.Playtest;

/// <summary>A fresh, windowless game and a camera to photograph it with.</summary>
public sealed class Studio(string folder, string group, int seed) : IDisposable
{
    readonly Photographer photographer = new();

    /// <summary>
    /// Not started: a group that needs the whole game starts it, or hands it to a <see cref="RaceRig"/>.
    /// </summary>
    public WindowlessGame Game { get; } = new(seed);
    public HeadlessHost Host => Game.Host;
    public int Shots { get; private set; }

    /// <summary>The screen is 540 by 960 until this is called. Takes a frame, so that layouts can follow.</summary>
    public void Resize(int width, int height)
    {
        Host.Runtime.ScreenSize = (width, height);
        Host.RunFrames();
    }

    /// <summary>Saves what is on screen as "group-name.png".</summary>
    public void Save(string name)
    {
        photographer.Save(Path.Combine(folder, $"{group}-{name}.png"));
        Shots++;
    }

    /// <summary>Lets the game run, then saves what is on screen.</summary>
    public void SaveAfter(float seconds, string name)
    {
        Host.RunSeconds(seconds);
        Save(name);
    }

    public void Dispose()
    {
        Host.Dispose();
        photographer.Dispose();
    }
}
