/*
 * Photographs block designs one at a time, then the decorations together in a grid. Designs whose
 * names differ only in number or side form one group, and the last of each group stands for it.
 * Show lays out each scene, stilling the objects before framing them.
 */
using System.Text.RegularExpressions;
using Rolvex.Content;

namespace Rolvex.Playtest;

/// <summary>One block of every kind and gauge, and the decorations.</summary>
sealed partial class BlockShots : IShotGroup
{
    const int Size = 540;
    const int DecorationsPerRow = 4;
    const float DecorationSpacing = 3;

    public void Take(Studio studio)
    {
        studio.Resize(Size, Size);
        foreach (var kind in BlockCatalogue.All.GroupBy(design => Variant().Replace(design.Name, "")))
        {
            studio.Host.Open(() => Show([BlockTemplates.Of(kind.Last()).Clone()]));
            studio.Save(kind.Last().Name.ToLowerInvariant());
        }
        studio.Host.Open(() => Show([.. Enum.GetValues<DecoType>().Select(Decoration)]));
        studio.Save("decorations");
    }

    /// <summary>
    /// Integer division picks the row and the remainder the column: type 5 lands at (3, 0, 3).
    /// </summary>
    static SceneObject Decoration(DecoType type) =>
        Decorations
            .Template(type)
            .Clone(
                new Vector3((int)type % DecorationsPerRow, 0, (int)type / DecorationsPerRow) * DecorationSpacing,
                Quaternion.Identity
            );

    static void Show(SceneObject[] objects)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        Stage.Build(camera);
        Array.ForEach(objects, Overview.HoldStill);
        Overview.Frame(camera, objects, TrackView.FromTheSide);
    }

    /// <summary>
    /// Turns STRAIGHT_4 into STRAIGHT, but leaves STRAIGHT_COINS whole.
    /// </summary>
    [GeneratedRegex(@"_(DROP_)?\d+(?=_|$)|_LEFT|_RIGHT")]
    private static partial Regex Variant();
}
