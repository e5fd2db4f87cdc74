using System.Text.Json.Nodes;
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class DriverTests
{
    const string Usage = "DIR [--track N | --tutorial]";

    [Fact]
    public void OptionsAreReadByTheUsageTextAndHandedOnToChildren()
    {
        var options = new Options("--tutorial out --seed -3 --player idle --no-powerups".Split(' '), Usage);
        var child = new Options(options.ForChild(seed: 9), usage: "");

        Assert.Equal(["out"], options.Operands);
        Assert.Equal((true, null, -3), (options.Has("tutorial"), options.Int("track"), options.Seed));
        Assert.Equal((9, false, false), (child.Seed, child.Autopilot, child.Powerups));
    }

    [Theory]
    [InlineData("out --trak 3")]
    [InlineData("out --track")]
    [InlineData("out --track 201")]
    [InlineData("out --track three")]
    [InlineData("out --player bot")]
    [InlineData("--tutorial")]
    public void ABadCommandLineIsRefused(string line) =>
        Assert.Throws<UsageException>(() => new Options(line.Split(' '), Usage).Int("track", 1, 200));

    [Fact]
    public void LoggedErrorsAndChildrensFaultsFailTheRun()
    {
        var (parent, child) = (new Report(1, TextWriter.Null), new Report(2, TextWriter.Null));
        child.Note(new(LogLevel.Warning, "slow"));
        child.Note(new(LogLevel.Exception, "broken"));

        parent.Include(JsonNode.Parse(child.ToJson())!.AsObject(), "race --seed 2");

        Assert.Equal(["logged: broken [race --seed 2]"], parent.Faults);
        Assert.Equal(1, (int)JsonNode.Parse(parent.ToJson())!["errors"]!);
    }

    [Fact]
    public void AChildThatGivesNoResultIsAFault()
    {
        var report = new Report(1, TextWriter.Null);

        var results = ChildRuns.Run(
            [
                ["no-such-command"],
            ],
            new Options([], usage: ""),
            report
        );

        Assert.Null(Assert.Single(results));
        Assert.Contains("exit code 2", Assert.Single(report.Faults));
    }
}
