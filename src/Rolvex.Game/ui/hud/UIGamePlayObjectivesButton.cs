/*
 * Toggles the icon at 0.2 s intervals over ten ticks after flashIcon, with a sound at the first;
 * calling it again restarts the count.
 */
namespace Rolvex;

/// <summary>The in-race objectives button, whose icon blinks when an objective is completed.</summary>
public sealed class UIGamePlayObjectivesButton : Component
{
    const int Blinks = 10;
    const float BlinkSeconds = 0.2f;

    public Image icon = null!;

    int counter;
    float timer;

    protected override void OnUpdate()
    {
        if (counter <= 0)
            return;
        timer += Time.Delta;
        if (timer <= BlinkSeconds)
            return;
        timer -= BlinkSeconds;
        if (counter == Blinks)
            SoundManagerX.playSafe("achievement");
        counter--;
        // The last tick forces the icon on, whatever state it began in.
        icon.Enabled = counter == 0 || !icon.Enabled;
    }

    public void flashIcon()
    {
        counter = Blinks;
        timer = 0;
    }
}
