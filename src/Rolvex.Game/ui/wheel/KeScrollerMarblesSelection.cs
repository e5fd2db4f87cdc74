/*
 * Shows the scroller's straight chain as a turning wheel, and switches it between two ranges: the
 * choosable slots, or the question mark alone. OnStart builds one link for each slot; after that,
 * OnUpdate runs updateFrame and turns the wheel by the first link's position. The scroller's
 * callbacks keep currentIndex, the dialog and the sounds in step. A drag past the range ends in
 * onOutOfBoundary, which changes to the other one.
 */
namespace Rolvex;

/// <summary>The marble selector's wheel: six marbles to choose from and, past either end, a question mark.</summary>
/// <remarks>Its object has twelve children, the slots, each with its marble as its first child.</remarks>
public sealed partial class KeScrollerMarblesSelection : KeSimpleScroller
{
    public const float SPACING = 128;
    public const float ANGLE_IN_BETWEEN = 30;
    public const int Slots = 12;
    public const int ChoosableSlots = 6;
    public const int PlayerSlot = 2;

    const int QuestionMarkSlot = 8;

    // Nearly a whole turn, so that the wheel seems to go on round.
    const float WrapDistance = (Slots - 1) * SPACING;

    public SceneObject baseAxis = null!;
    public Shuffler15 shuffler = null!;

    /// <summary>The slot that shows the player's marble.</summary>
    public int selected = PlayerSlot;

    readonly KeSimpleScrollableItem first = new() { dist = SPACING };
    UIBall[] ballsObjs = [];
    uint currentIndex;
    bool selectingMarbles = true;
    bool initialized;

    static PopupChooseMarble Dialog => Popups.Get<PopupChooseMarble>();

    protected override void OnStart() => initialise();

    protected override void OnUpdate()
    {
        // Without the dialog only touch is off; automatic scrolling and snapping go on.
        touchEnabled = Popups.instance.IsPopupTypeShown(typeof(PopupChooseMarble));
        updateFrame();
        // One SPACING turns the wheel by one slot of 30 degrees. With slot 2 in the middle
        // first.position is -256, and the turn of 60 cancels the -60 that refreshBalls gave that
        // slot.
        baseAxis.Transform.LocalRotation = Transform.Rotation = TurnBy(-first.position / SPACING);
    }

    public void refreshBalls()
    {
        ballsObjs = new UIBall[Transform.ChildCount];
        for (int i = 0; i < ballsObjs.Length; i++)
        {
            Transform slot = Transform.GetChild(i);
            slot.LocalRotation = TurnBy(-i);
            ballsObjs[i] = slot.GetChild(0).Require<UIBall>();
        }
    }

    public void scrollToIndex(int index) => scrollToPosition(-SPACING * index);

    /// <summary>
    /// The push after the jump makes the scroller work out the other positions again and snap,
    /// which ends in onStopMoving.
    /// </summary>
    public void moveToIndex(int index)
    {
        first.position = -SPACING * index;
        push();
    }

    public uint getCurrentIndex() => currentIndex;

    public int getTotal() => ballsObjs.Length;

    /// <summary>
    /// Goes by the slot in the middle, currentIndex, and not by the player's slot in selected.
    /// </summary>
    public void hideSelectedBall() => ballsObjs[currentIndex].Object.Active = false;

    public Quaternion getSelectedBallRotation() => ballsObjs[currentIndex].Transform.Rotation;

    public int getBallID() => currentIndex < ballsObjs.Length ? ballsObjs[currentIndex].getUVPosition() : 0;

    protected override void onMiddleChange(IKeSimpleScrollableItem before, IKeSimpleScrollableItem after)
    {
        currentIndex = after.index;
        AnnounceMiddle();
    }

    protected override void onStartMoving() => Dialog.questionMarkButton.Active = false;

    protected override void onStopMoving()
    {
        Dialog.questionMarkButton.Active =
            !selectingMarbles
            && !Popups.instance.IsPopupTypeShown(typeof(PopupAdvertising))
            && !shuffler.isGettingNewBalls();
        SoundManagerX.instance.play(SoundManagerX.BALL_HIT, 1);
        SoundManagerX.instance.vibrate();
    }

    protected override void onOutOfBoundary(float value)
    {
        if (selectingMarbles)
        {
            // Dragged past slot 0 to 130, first.position becomes 130 - 1408 = -1278 and scrolls to
            // slot 8 at -1024. Past slot 5 it is about -770, already on the way there, and needs
            // no jump.
            selectingMarbles = false;
            if (value > 0)
                first.position -= WrapDistance;
            setMin(QuestionMarkSlot);
            setMax(QuestionMarkSlot);
            scrollToIndex(QuestionMarkSlot);
            return;
        }
        // Going on from the question mark at -1154 jumps to 254 and scrolls to slot 0 at 0; going
        // back from -894 runs straight to slot 5 at -640.
        setOnSelectingMarbles();
        if (value < 0)
            first.position += WrapDistance;
        scrollToIndex(value < 0 ? 0 : ChoosableSlots - 1);
    }

    static Quaternion TurnBy(float slots) => Quaternion.Euler(0, slots * ANGLE_IN_BETWEEN, 0);

    static void AnnounceMiddle()
    {
        SoundManagerX.instance.play(SoundManagerX.UI_SCROLL);
        Dialog.refreshMiddle();
    }

    void initialise()
    {
        refreshBalls();
        KeSimpleScrollableItem last = first;
        for (int i = 1; i < getTotal(); i++)
        {
            var link = new KeSimpleScrollableItem { prev = last, dist = SPACING };
            last.next = link;
            last = link;
        }
        first.position = selected >= 1 && selected < getTotal() ? -SPACING * selected : 0;
        initialize(first);
        // initialize has just opened the limits to the whole chain; the next call narrows them to
        // 0 to 5 only when this is set.
        initialized = true;
        setOnSelectingMarbles();
        BOUNDARY = SPACING;
        AnnounceMiddle();
    }

    // The first deal comes before the chain is made.
    void setOnSelectingMarbles()
    {
        selectingMarbles = true;
        Dialog.questionMarkButton.Active = false;
        if (!initialized)
            return;
        setMin(0);
        setMax(ChoosableSlots - 1);
    }
}
