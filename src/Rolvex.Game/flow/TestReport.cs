/*
 * Carries a soak test's figures as text; fields start empty, not null, so unset ones can still be
 * written out.
 */
namespace Rolvex;

/// <summary>The record of a soak test.</summary>
public sealed class TestReport
{
    public string level = "";
    public string total_levels = "";
    public string race = "";
    public string revives = "";
    public string falloff_jump = "";
    public string falloff_involuntary = "";
    public string falloff_segments = "";
    public string duration = "";
    public string memory = "";
    public string gc_memory = "";
}
