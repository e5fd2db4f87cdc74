/*
 * Moves the first item and derives the other positions from it, link by link. Once initialize has
 * numbered the items, updateFrame is to be called every frame: it applies a drag or an automatic
 * scroll, lets a released chain coast, and starts the snap when it is slow. _originPos serves both
 * drag and snap as the place where they began. Subclasses follow the motion through the empty
 * virtual methods.
 */
namespace Rolvex;

/// <summary>Scrolls a chain of items by touch and snaps the nearest to the centre. Speeds are units a frame.</summary>
public partial class KeSimpleScroller : Component
{
    public const float MIN_SPEED_TO_SNAP = 2;
    public const float SPEED_DECELERATION_FACTOR = 0.8f;
    public const float SPEED_ACELERATION_FACTOR = 1.4f;

    const int LongestChain = 10000;
    const float PushSpeed = -10;
    const float BrakeBeyondLimits = 0.1f;
    const float FirstSnapFactor = 0.05f;
    const float AutoScrollShare = 0.2f;
    const float AutoScrollTolerance = 10;

    /// <summary>How far the middle item may be dragged from the centre before that is reported.</summary>
    public float BOUNDARY = 1000;

    IKeSimpleScrollableItem _first = null!;
    int _totalItems;
    float _breakMin;
    float _breakMax;
    float _originPos;
    float _speed;
    /// <summary>
    /// With _checkSnap also set the chain coasts; alone it means snapping. With neither, the chain
    /// is dragged, scrolls to a target or rests.
    /// </summary>
    bool _moving;
    bool _checkSnap;
    float _snapSpeedFactor;
    float _snapDistance;
    float _targetPosition;
    bool _autoScroll;
    /// <summary>
    /// Cleared when a snap ends, so a drag reports the boundary only once.
    /// </summary>
    bool boundaryNotified;

    /// <summary>Of the items within the limits, the one nearest the centre.</summary>
    public IKeSimpleScrollableItem middleItem { get; private set; } = null!;
    public uint MIN_INDEX { get; private set; }
    public uint MAX_INDEX { get; private set; }

    public void initialize(IKeSimpleScrollableItem first)
    {
        middleItem = _first = first;
        _dragging = false;
        _totalItems = 0;
        for (IKeSimpleScrollableItem? item = first; item is not null; item = item.next)
        {
            // Also ends the walk when the links form a ring; items past this count get no index.
            if (_totalItems == LongestChain)
            {
                EngineLog.Error("Something terrible happened with this list");
                break;
            }
            item.index = (uint)_totalItems++;
        }
        setMin(0);
        setMax((uint)_totalItems - 1);
        push();
    }

    public void updateFrame()
    {
        if (_first is null)
            return;
        if (_autoScroll)
            ScrollTowardsTarget();
        else if (touchEnabled)
            processTouch();

        bool beyondLimits = _first.position > _breakMin || _first.position < -_breakMax;
        // With a last index of 5 and a dist of 128, a position below -640 multiplies the speed by
        // 0.08 instead of 0.8.
        _speed *= (beyondLimits ? BrakeBeyondLimits : 1) * SPEED_DECELERATION_FACTOR;
        if (_moving)
            Move();
        else if (dragging)
            CheckBoundary();
        if (_checkSnap && MathF.Abs(_speed) < MIN_SPEED_TO_SNAP)
            BeginSnap();
    }

    /// <summary>
    /// Limits become distances through the first item's dist, so they fit only a chain with even
    /// spacing.
    /// </summary>
    public void setMin(uint index) => (MIN_INDEX, _breakMin) = (index, _first.dist * index);

    public void setMax(uint index) => (MAX_INDEX, _breakMax) = (index, _first.dist * index);

    /// <summary>
    /// Within the limits this drifts about 33 units in eight frames before the snap begins, too
    /// little to reach the next item when dist is 128.
    /// </summary>
    public void push()
    {
        _speed = PushSpeed;
        _moving = _checkSnap = true;
        onStartMoving();
    }

    /// <param name="target">Where the first item is to go.</param>
    public void scrollToPosition(float target)
    {
        _targetPosition = target;
        _autoScroll = true;
        _moving = _checkSnap = false;
    }

    /// <summary>
    /// _speed is left as it is, so a fling coasts on before it snaps.
    /// </summary>
    public void forceSnap()
    {
        _dragging = _autoScroll = false;
        _moving = _checkSnap = true;
    }

    public bool isMoving() => _moving || _dragging;

    public int getTotalItems() => _totalItems;

    public bool inBetweenLimits(uint index) => index >= MIN_INDEX && index <= MAX_INDEX;

    protected virtual void onMiddleChange(IKeSimpleScrollableItem before, IKeSimpleScrollableItem after) { }

    protected virtual void onMiddleChangeAllUpdated() { }

    protected virtual void onPositionsUpdated() { }

    protected virtual void onStartMoving() { }

    protected virtual void onStopMoving() { }

    /// <param name="value">The position of the middle item.</param>
    protected virtual void onOutOfBoundary(float value) { }

    void ScrollTowardsTarget()
    {
        _dragging = false;
        _first.position = float.Lerp(_first.position, _targetPosition, AutoScrollShare);
        updateAllItemsPosition();
        // The lerp covers a fifth of what remains each frame and only creeps up on its target, so
        // the snap takes over for the last stretch.
        if (MathF.Abs(_first.position - _targetPosition) < AutoScrollTolerance)
            forceSnap();
    }

    void Move()
    {
        bool snapping = !_checkSnap;
        if (snapping)
        {
            // From 0.05 the factor grows to 0.07, 0.098 and so on, and is capped at 1 in the ninth
            // frame, which brings the item chosen in BeginSnap to the centre.
            _snapSpeedFactor = MathF.Min(_snapSpeedFactor * SPEED_ACELERATION_FACTOR, 1);
            _first.position = _originPos - _snapSpeedFactor * _snapDistance;
        }
        else
        {
            _first.position += _speed;
        }
        updateAllItemsPosition();
        if (!snapping || _snapSpeedFactor < 1)
            return;
        _moving = boundaryNotified = false;
        onStopMoving();
    }

    void BeginSnap()
    {
        _speed = 0;
        _checkSnap = false;
        _snapDistance = middleItem.position;
        _originPos = _first.position;
        _snapSpeedFactor = FirstSnapFactor;
    }

    void CheckBoundary()
    {
        if (boundaryNotified || MathF.Abs(middleItem.position) <= BOUNDARY)
            return;
        boundaryNotified = true;
        onOutOfBoundary(middleItem.position);
    }

    void updateAllItemsPosition()
    {
        IKeSimpleScrollableItem item = _first;
        for (int i = 1; i < _totalItems; i++, item = item.next)
            item.next!.position = item.position + item.dist;

        // The positions must all be renewed before items are compared. One pass can change the
        // middle several times: a jump from item 0 to item 5 within the limits calls
        // onMiddleChange for 1, 2, 3, 4 and 5, but onMiddleChangeAllUpdated once.
        IKeSimpleScrollableItem before = middleItem;
        item = _first;
        for (int i = 0; i < _totalItems; i++, item = item.next!)
            TakeAsMiddleIfNearer(item);
        onPositionsUpdated();
        if (middleItem != before)
            onMiddleChangeAllUpdated();
    }

    void TakeAsMiddleIfNearer(IKeSimpleScrollableItem item)
    {
        // A tie keeps the present item. After the limits change, a middle item outside them also
        // stays until a nearer one inside them turns up.
        if (!inBetweenLimits(item.index) || MathF.Abs(item.position) >= MathF.Abs(middleItem.position))
            return;
        IKeSimpleScrollableItem before = middleItem;
        middleItem = item;
        onMiddleChange(before, item);
    }
}
