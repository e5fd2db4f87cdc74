/*
 * Checks the 256 generated opponent names, which stay the same until the level changes, and the
 * fallback when the name lists can't be loaded. Each test makes its own host because the second
 * needs a different resource directory.
 */
namespace Rolvex.Tests;

public class NamesTests
{
    [GameFact]
    public void Every_fourth_opponent_has_a_first_name_until_the_next_level()
    {
        using var host = new HeadlessHost();
        var names = Names.Opponents.ToList();

        Assert.Equal(256, names.Count);
        Assert.All(names, (name, id) => Assert.Matches(id % 4 == 1 ? "^[A-Z][a-z]+$" : @"^Guest-\d{5}$", name));
        Assert.Equal(names, Names.Opponents);

        Names.SetOpponentsNameForLevel(2);
        Assert.NotEqual(names, Names.Opponents);
        Assert.All(
            [Names.FirstNames, Names.UKSurnames],
            list => Assert.True(list.Count > 200 && list.Distinct().Count() == list.Count)
        );
    }

    [GameFact]
    public void Without_the_lists_every_first_name_is_the_placeholder()
    {
        using var host = new HeadlessHost(resourceDirectory: "nowhere");

        // 253 leaves 1 when divided by 4, so this opponent gets a first name, not a guest number.
        Assert.Equal("John", Names.Opponents[253]);
        Assert.Equal(
            ["Unable to load first names list.", "Unable to load surnames list."],
            host.Errors.Select(line => line.Message)
        );
    }
}
