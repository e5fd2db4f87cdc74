/*
 * Turns the marbles on offer, blinks the frame of the one tapped and then backs it. selectGroup
 * starts the blink, OnUpdate times it, and the last Flash tells RaceState the choice and closes
 * the popup. One index serves as position in balls and frames, as skin and as mesh ID, so their
 * order must agree.
 */
namespace Rolvex;

/// <summary>Asks which of the four skins of a massive race the player backs.</summary>
public sealed class PopupSelectGroup : BasePopup
{
    const float DegreesPerSecond = 30;
    const float FirstFlashSeconds = 0.1f;
    const float FlashSeconds = 0.15f;
    const int Flashes = 6;

    static readonly Color white = new(1, 1, 1, 1);
    static readonly Color green = new(0, 1, 0, 1);

    public MeshRenderer[] balls = [];
    public Image[] frames = [];

    bool flashing;
    float timer;
    int selected_index;
    int counter;

    protected override void OnUpdate()
    {
        foreach (MeshRenderer ball in balls)
            ball.Transform.Rotate(new Vector3(DegreesPerSecond * Time.Delta, 0, 0));
        // The index is -1 after the choice, which stops the blink during the slide out even though
        // flashing stays true.
        if (flashing && selected_index >= 0 && (timer += Time.Delta) >= FirstFlashSeconds)
            Flash();
    }

    public void show(Action? callback) =>
        AddToQueue(PopupPriority.NORMAL, autoDismiss: true, new() { ["onComplete"] = callback });

    public override bool OnDisplay(PopupTask task)
    {
        TimeManager.instance.skip();
        allowToDismissByBackButton = false;
        // A tap while it slid out last time must not pick the team of this race.
        flashing = false;
        for (int skin = 0; skin < balls.Length; skin++)
            balls[skin].ShowSkin(skin);
        SoundManagerX.playSafe("popup");
        return true;
    }

    /// <summary>
    /// A new tap before the last flash starts the count again, so the latest choice wins.
    /// </summary>
    public void selectGroup(int index)
    {
        (timer, selected_index, counter, flashing) = (0, index, 0, true);
        SoundManagerX.playSafe("switch");
    }

    public void dismiss() => HideWithSound("button_confirm");

    void Flash()
    {
        for (int i = 0; i < frames.Length; i++)
            frames[i].Color = i == selected_index && frames[i].Color == white ? green : white;
        // Subtracting keeps any overshoot. The first flash at 0.1 s leaves -0.05, so the next
        // comes 0.15 s later and the sixth at about 0.85 s.
        timer -= FlashSeconds;
        if (++counter < Flashes)
            return;
        RaceState.instance.selectAnyBallOfMeshID((byte)selected_index);
        dismiss();
        selected_index = -1;
    }
}
