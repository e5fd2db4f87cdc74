/*
 * Calls switchNext on the switch at a steady interval and mirrors its currentDirection in the
 * scene. On the first update, the colours of the right, forward and left pipes are taken from the
 * blocks the path leads out to; a pipe with no matching outlet keeps its preset colour. After
 * that, refreshColour turns the arrow container and activates the one arrow and lid of the current
 * pipe's colour.
 */
using static Rolvex.BlockModBoxSwitch;

namespace Rolvex;

/// <summary>
/// Keeps a box switch turning, and shows its current outlet by an arrow and a lid in that pipe's colour.
/// </summary>
public sealed class BoxSwitcher : Component
{
    /// <summary>
    /// The order counts: a value is the index of its object in arrowColours and lidButtonColours.
    /// </summary>
    public enum Colours
    {
        ORANGE,
        BLUE,
        GREEN,
        PURPLE,
        YELLOW,
        RED,
    }

    const float TurnInterval = 0.2f;

    static readonly Vector3 RightPipeOffset = Vector3.Zero;
    static readonly Vector3 ForwardPipeOffset = new(-1, 0, 0);
    static readonly Vector3 LeftPipeOffset = new(0, 0, -2);

    public Colours pipeRightColour = Colours.ORANGE;
    public Colours pipeForwardColour = Colours.BLUE;
    public Colours pipeLeftColour = Colours.GREEN;
    public BlockModBoxSwitch switcher = null!;
    public SceneObject arrowsContainer = null!;

    /// <summary>One object for each of the <see cref="Colours"/>, as in <see cref="lidButtonColours"/>.</summary>
    public SceneObject[] arrowColours = [];
    public SceneObject[] lidButtonColours = [];
    public Quaternion rotationLeft = Quaternion.Identity;
    public Quaternion rotationForward = Quaternion.Euler(0, 90, 0);
    public Quaternion rotationRight = Quaternion.Euler(0, 180, 0);

    float timer;
    Direction lastColor = Direction.RIGHT;
    bool _initialised;

    /// <summary>
    /// A block colour without an entry here comes out as RED.
    /// </summary>
    public static Colours ToBoxColour(BlockColour colour) =>
        colour switch
        {
            BlockColour.Blue => Colours.BLUE,
            BlockColour.Green => Colours.GREEN,
            BlockColour.Orange => Colours.ORANGE,
            BlockColour.Purple => Colours.PURPLE,
            _ => Colours.RED,
        };

    protected override void OnStart() => refreshColour();

    protected override void OnUpdate()
    {
        if (!_initialised)
            TakeOutletColours();
        timer += Time.Delta;
        if (timer > TurnInterval)
        {
            switcher.switchNext();
            // Starts again from zero and drops the overshoot: with frames of 0.08 s the turn comes
            // on every third frame, at 0.24 s.
            timer = 0;
        }
        refreshColour();
    }

    public void refreshColour()
    {
        if (lastColor == switcher.currentDirection)
            return;
        // Remembered so that the objects are touched only when the direction changes. A direction
        // other than these three keeps the rotation and leaves shown null, which equals no colour,
        // so all arrows and lids go off.
        lastColor = switcher.currentDirection;
        (Colours? shown, arrowsContainer.Transform.LocalRotation) = lastColor switch
        {
            Direction.RIGHT => (pipeRightColour, rotationRight),
            Direction.FORWARD => (pipeForwardColour, rotationForward),
            Direction.LEFT => (pipeLeftColour, rotationLeft),
            _ => ((Colours?)null, arrowsContainer.Transform.LocalRotation),
        };
        // Both arrays are read with the same index, so lidButtonColours must be at least as long
        // as arrowColours.
        for (int i = 0; i < arrowColours.Length; i++)
            arrowColours[i].Active = lidButtonColours[i].Active = (Colours)i == shown;
    }

    void TakeOutletColours()
    {
        _initialised = true;
        foreach (PathSegment outlet in Get<Block>()?.path?.outs ?? [])
        {
            // Local positions are compared, so the offsets hold only if the outlet and this object
            // share a parent's space. An outlet one unit down the X axis gives (-1, 0, 0) and
            // colours the forward pipe.
            Vector3 offset = outlet.block.Transform.LocalPosition - Transform.LocalPosition;
            Colours colour = ToBoxColour(outlet.block.colour);
            if (offset.Approximately(RightPipeOffset))
                pipeRightColour = colour;
            else if (offset.Approximately(ForwardPipeOffset))
                pipeForwardColour = colour;
            else if (offset.Approximately(LeftPipeOffset))
                pipeLeftColour = colour;
        }
    }
}
