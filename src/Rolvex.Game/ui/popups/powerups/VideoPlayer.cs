/*
 * Play destroys the previous screen with its widgets before it builds a new one; a null clip
 * leaves an empty screen.
 */
namespace Rolvex;

/// <summary>Shows one <see cref="VideoClip"/> in its rectangle.</summary>
public sealed class VideoPlayer : UIComponent
{
    UIRect? screen;

    public VideoClip? clip { get; private set; }

    public void Play(VideoClip? next)
    {
        screen?.Object.DestroyNow();
        clip = next;
        screen = UIRect.Create(next?.Name ?? "Blank", Transform).Stretch();
        next?.Stage(screen);
    }
}
