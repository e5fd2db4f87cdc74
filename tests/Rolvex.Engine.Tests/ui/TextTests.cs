/*
 * Checks how Text breaks, shrinks and styles its words, how glyph outlines measure distance, and
 * how InputField edits its value. Label makes a text box in canvas units, and LetterColours reads
 * the colours back from a fresh draw list. Font size 48 is the size the text has when it need not
 * shrink.
 */
namespace Rolvex.Engine.Tests;

public sealed class TextTests : UITest
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("one two", 1)]
    [InlineData("one\ntwo\n", 3)]
    [InlineData("seven eleven twelve", 2)]
    [InlineData("WWWWWWWWWWWWWWWW", 3)]
    public void Lines_break_at_line_feeds_at_spaces_and_within_a_word_too_long(string words, int lines)
    {
        Text text = Label(words, 320, 1000);
        Assert.Equal(lines, text.LineCount);
        Assert.InRange(text.Extent.X, 0, 320);
    }

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must()
    {
        Text text = Label("Are you sure you want to play with an empty loadout?", 400, 110);
        Assert.InRange(text.FittedSize, 28, 47);
        Assert.InRange(text.Extent.Y, 60, 120);
        // The size is worked out again from the full 48, not from the size last fitted.
        text.Value = "Sure?";
        Assert.Equal(48, text.FittedSize);
    }

    [Fact]
    public void Known_tags_style_the_letters_and_anything_else_is_shown()
    {
        Text text = Label("a<color=#FF0000>b</color><color=blue>c</color><x>", 900, 100);
        Color white = Color.White;
        // The letters are a, b, c and the three characters of the unknown tag, which is shown as
        // it stands.
        Assert.Equal([white, new(1, 0, 0), new(0, 0, 1), white, white, white], LetterColours());

        text.Value = "<b>a</b>";
        Assert.Equal(Font.Heavy.Advance('a') * 48, text.Extent.X, 3);
        text.RichText = false;
        // With rich text off, the tags count as letters: three, one and four.
        Assert.Equal(8, LetterColours().Count);
    }

    [Theory]
    [InlineData('O', false)]
    [InlineData('I', true)]
    [InlineData('Ï', true)]
    public void Outlines_have_their_ink_and_their_holes(char letter, bool inkInTheMiddle)
    {
        var middle = new Vector2(Font.Heavy.Advance(letter), Font.Heavy.CapHeight) / 2;
        // The distance is negative inside the ink, so the hole of the O gives a positive one.
        Assert.Equal(inkInTheMiddle, Font.Heavy.Outline(letter).Distance(middle) < 0);
    }

    [Fact]
    public void An_edge_inside_another_stroke_is_no_edge()
    {
        var cross = new Silhouette([
            [new(-3, -1), new(-3, 1), new(3, 1), new(3, -1)],
            [new(-1, -3), new(-1, 3), new(1, 3), new(1, -3)],
        ]);
        // The point (1, 0) lies on the upright bar's side but within the level bar, so the nearest
        // real edge is 1 away. The point (2, 1) is on an edge that nothing covers, hence 0.
        Assert.Equal((-1, 0), (cross.Distance(new(1, 0)), cross.Distance(new(2, 1))));
    }

    [Fact]
    public void A_field_takes_keys_only_after_a_tap_and_within_its_limit()
    {
        Text label = Label("", 600, 100);
        var mark = new SceneObject("focus mark", label.Transform);
        var field = label.Object.Add(
            new InputField
            {
                Label = label,
                CharacterLimit = 5,
                Value = "ab",
                FocusMark = mark,
            }
        );
        host.Type("x");
        host.RunFrames();
        Assert.False(mark.Active);
        host.Tap("ab");
        Assert.True(mark.Active);
        host.PressKey(Key.Left);
        // The caret stands between a and b. The tab is dropped, and three digits fill the limit of
        // five.
        host.Type("1\t2345");
        Assert.Equal("a123b", field.Value);

        // Backspace takes the 3 before the caret and Delete the b after it.
        host.PressKey(Key.Backspace);
        host.PressKey(Key.Delete);
        // A tap outside the field takes the focus away, so the x is ignored.
        host.Tap(Vector2.One);
        host.Type("x");
        Assert.Equal("a12", field.Value);
        Assert.False(mark.Active);
    }

    Text Label(string words, float width, float height) =>
        Box(canvas, width, height).Object.Add(new Text { Value = words });

    static List<Color> LetterColours()
    {
        var list = new UIDrawList();
        list.Rebuild();
        // A letter is a quad of six vertices in one colour, so the first vertex speaks for it.
        // This holds while nothing but text is drawn.
        return [.. list.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Color)];
    }
}
