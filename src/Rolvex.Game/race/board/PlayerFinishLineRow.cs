/*
 * Shows one marble's result. FinishLineManager brings the row in with SlideIn, then sets its
 * texts, icon and timer, while OnUpdate keeps the icon turning.
 */
namespace Rolvex;

/// <summary>One row of the finish board. Its background is an image on the row, and its parent is the board.</summary>
public sealed class PlayerFinishLineRow : Component
{
    const float IconDegreesPerSecond = 30;
    const int AtlasCells = 16;

    public Text position = null!;
    public ScorePanel seconds = null!;
    public ScorePanel centiSeconds = null!;
    public MeshRenderer ball = null!;
    public Image star = null!;
    public Text playerName = null!;
    public SceneObject skull = null!;

    protected override void OnUpdate() => ball.Transform.Rotate(new Vector3(IconDegreesPerSecond * Time.Delta, 0, 0));

    public void SlideIn(Color background)
    {
        Require<Image>().Color = background;
        // Switches the board on with the row, so the first row filled also opens the board.
        Transform.Parent!.Object.Active = Object.Active = true;
        Require<Animator>().Play("FinishRow");
    }

    public void showTimer(bool value)
    {
        seconds.Object.Active = centiSeconds.Object.Active = value;
        // The skull takes the place of the time for a marble that did not finish.
        skull.Active = !value;
    }

    public void setMarbleIcon(byte meshID)
    {
        (int row, int column) = Math.DivRem((int)meshID, AtlasCells);
        // Skin 18 is row 1, column 2, which gives the offset (2/16, -1/16).
        ball.OwnMaterial!.TextureOffset = new Vector2(column, -row) / AtlasCells;
    }
}
