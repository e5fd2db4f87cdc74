/*
 * Colours a block from a palette position, given either as a BlockColour or as a column and row.
 * The SetColour overloads apply the rules for Blank, Yellow and machines before painting.
 * UpdateColour and swapColourToChild skip those rules and leave the colour field unchanged.
 */
namespace Rolvex;

// A Yellow block stays Yellow whatever it is painted with, and a machine paints its own parts.
public sealed partial class Block
{
    public void SetColour(BlockColour paint)
    {
        if (paint == BlockColour.Blank)
            return;
        if (colour == BlockColour.Yellow)
            paint = BlockColour.Yellow;
        if (IsShuffler())
        {
            // The block's own colour field is not updated on this path; only the IShuffler
            // component, if there is one, receives the paint.
            Get<IShuffler>()?.setColour(paint);
            return;
        }
        colour = paint;
        PaintWithPins(PaletteUv.Of(paint));
    }

    public void SetColour(int column, int row)
    {
        // A palette cell cannot override these two: Yellow is painted Yellow again, and Blank
        // returns from the other overload unpainted.
        if (colour is BlockColour.Blank or BlockColour.Yellow)
            SetColour(colour);
        else if (IsShuffler())
            Get<IShuffler>()?.setColour(column, row);
        else
            PaintWithPins(PaletteUv.Cell(column, row));
    }

    public void UpdateColour(BlockColour paint) => ShufflerUtils.swapColour(PaletteUv.Of(paint), Object);

    public void UpdateColour(int column, int row) => ShufflerUtils.swapColour(PaletteUv.Cell(column, row), Object);

    public void swapColourToChild(string childName, BlockColour paint) => PaintChild(childName, PaletteUv.Of(paint));

    public void swapColourToChild(string childName, int column, int row) =>
        PaintChild(childName, PaletteUv.Cell(column, row));

    void PaintWithPins(Vector2 uv)
    {
        ShufflerUtils.swapColour(uv, Object);
        if (typeDto.name is Content.Obstacles.MixedBoard or Content.Obstacles.MixedBoardPins)
            PaintChild("Pins", uv);
    }

    void PaintChild(string childName, Vector2 uv)
    {
        if (Transform.Find(childName) is { } child)
            ShufflerUtils.swapColour(uv, child.Object);
        else
            EngineLog.Error("swapColourToChild, child {0} not found in {1}", childName, Name);
    }
}
