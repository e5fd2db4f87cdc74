/*
 * Shows that statics start afresh for each theory row and inside GameLoadContext.Run; shared ones
 * would count to 2.
 */
namespace Rolvex.Tests;

public class IsolationTests
{
    static int visits;

    [GameTheory]
    [InlineData(Key.F1)]
    [InlineData(Key.F2)]
    public void Every_row_and_every_restart_begins_with_fresh_statics(Key key)
    {
        Assert.Equal(1, Visit(key));
        Assert.Equal(1, GameLoadContext.Run(Visit, key));
    }

    static int Visit(Key key) => ++visits;
}
