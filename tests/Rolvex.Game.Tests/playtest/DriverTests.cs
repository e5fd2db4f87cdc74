/*
 * Checks the playtest driver's command line, its reports and its child runs. Options reads words
 * by a usage text and rebuilds the arguments for a child, Report gathers faults and passes them
 * from child to parent as JSON, and ChildRuns starts the children and notes those that give
 * nothing back. The reports write to TextWriter.Null, so the tests look only at the collected
 * results.
 */
using System.Text.Json.Nodes;
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class DriverTests
{
    const string Usage = "DIR [--track N | --tutorial] [--silent]";

    [Fact]
    public void Options_are_read_by_the_usage_text_and_handed_on_to_children()
    {
        // The usage text shows that --tutorial takes no value, so "out" stays an operand, while -3
        // is read as the seed in spite of its dash.
        var options = new Options("--tutorial out --seed -3 --player idle --no-powerups --silent".Split(' '), Usage);
        // The child's usage knows neither DIR nor --tutorial, so ForChild has to leave both out
        // for this to parse.
        var child = new Options(options.ForChild(seed: 9), usage: "[--silent]");
        var loud = new Options(new Options(["out"], Usage).ForChild(seed: 9), usage: "[--silent]");

        Assert.Equal(["out"], options.Operands);
        Assert.Equal((true, null, -3), (options.Has("tutorial"), options.Int("track"), options.Seed));
        Assert.Equal((9, false, false, true), (child.Seed, child.Autopilot, child.Powerups, child.Silent));
        Assert.Equal((true, true, false), (loud.Autopilot, loud.Powerups, loud.Silent));
        Assert.EndsWith(" --no-powerups --silent", RacePlan.Tutorial.PlayedAs(options).Command);
    }

    /// <summary>
    /// In turn: an unknown option, a missing value, a number over the limit, a word for a number,
    /// an unknown player and a missing DIR. Int is called inside the assertion because it alone is
    /// given the range 1 to 200.
    /// </summary>
    [Theory]
    [InlineData("out --trak 3")]
    [InlineData("out --track")]
    [InlineData("out --track 201")]
    [InlineData("out --track three")]
    [InlineData("out --player bot")]
    [InlineData("--tutorial")]
    public void A_bad_command_line_is_refused(string line) =>
        Assert.Throws<UsageException>(() => new Options(line.Split(' '), Usage).Int("track", 1, 200));

    [Fact]
    public void Logged_errors_and_childrens_faults_fail_the_run()
    {
        var (parent, child) = (new Report(1, TextWriter.Null), new Report(2, TextWriter.Null));
        // The warning must not count; only the exception becomes a fault, tagged with the child's
        // command once included.
        child.Note(new(LogLevel.Warning, "slow"));
        child.Note(new(LogLevel.Exception, "broken"));

        parent.Include(JsonNode.Parse(child.ToJson())!.AsObject(), "race --seed 2");

        Assert.Equal(["logged: broken [race --seed 2]"], parent.Faults);
        Assert.Equal(1, (int)JsonNode.Parse(parent.ToJson())!["errors"]!);
    }

    [Fact]
    public void A_child_that_gives_no_result_is_a_fault()
    {
        var report = new Report(1, TextWriter.Null);

        var results = ChildRuns.Run(
            [
                ["no-such-command"],
            ],
            new Options([], usage: ""),
            report
        );

        // The failed child still has its place in the results, as null.
        Assert.Null(Assert.Single(results));
        Assert.Contains("exit code 2", Assert.Single(report.Faults));
    }
}
