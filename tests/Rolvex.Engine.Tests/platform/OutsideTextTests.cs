/*
 * Checks that control, line-separator and direction characters are shown as escapes, and that long
 * text is cut with a count of what is left.
 */
namespace Rolvex.Engine.Tests;

public sealed class OutsideTextTests
{
    /// <summary>
    /// The limit counts escaped output, and a character begun below it is finished: at 4, "ab" and
    /// a six-character escape are shown, leaving 4.
    /// </summary>
    [Theory]
    [InlineData("plain", 200, "plain")]
    [InlineData("a\r\nb\tc\u001b[2J\u0085\u2028\u202e", 200, "a\\r\\nb\\tc\\u001b[2J\\u0085\\u2028\\u202e")]
    [InlineData("abcdefgh", 5, "abcde... (3 more)")]
    [InlineData("ab\u0007cdef", 4, "ab\\u0007... (4 more)")]
    [InlineData("ab\U0001F600cd", 3, "ab\U0001F600... (2 more)")]
    [InlineData(null, 200, "")]
    public void Outside_text_is_escaped_and_cut_without_splitting_a_character(
        string? text,
        int maxLength,
        string shown
    ) => Assert.Equal(shown, OutsideText.Escape(text, maxLength));
}
