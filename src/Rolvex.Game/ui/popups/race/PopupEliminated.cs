/*
 * Shows a marble and a line of text for the number of seconds in its task, capped at LongestDelay.
 * OnDisplay loads the timer and picks the text, and OnUpdate counts down and closes the popup.
 */
namespace Rolvex;

/// <summary>Shows for a moment which marble is out of the level, or which one won a massive race.</summary>
public sealed class PopupEliminated : BasePopup
{
    const float LongestDelay = 10;

    public MeshRenderer ball3d = null!;
    public Text eliminatedText = null!;

    float timer;

    protected override void OnUpdate()
    {
        // The subtraction sits inside the test, so a timer at zero or below is idle and the close
        // runs once per countdown. A delay of 0 never closes the popup from here.
        if (timer <= 0 || (timer -= Time.Delta) > 0)
            return;
        timer = 0;
        HideWithSound("popup_slideOut");
    }

    public void show(float delaySecs, Ball? ball, Action? callback) =>
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: true,
            new()
            {
                ["ball"] = ball,
                ["delay"] = Math.Min(LongestDelay, delaySecs),
                ["onComplete"] = callback,
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        timer = task.GetParam("delay", 0f);
        // Without a ball, the skin and the text stay as they were.
        if (task.GetParam<Ball?>("ball") is { } ball)
        {
            ball3d.ShowSkin(ball.meshID);
            eliminatedText.Value =
                RaceState.instance.IsLevel(LevelType.MASSIVE) ? "GOLDEN MARBLE WINNER"
                : ball == RaceState.instance.selectedBall ? "YOU ARE OUT"
                : "OPPONENT ELIMINATED";
        }
        SoundManagerX.playSafe("popup_slideIn");
        return true;
    }
}
