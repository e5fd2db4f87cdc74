/*
 * Builds the resource texts in memory, then brings the folder up to date, lists what is stale or
 * prints step surveys, and reports the outcome by its exit code.
 */
using System.Globalization;
using Rolvex.Authoring;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
if (args is not ([] or ["--check"] or ["--steps"]))
{
    Console.Error.WriteLine(
        "Writes the block, segment, track and objective resources. With --check it only lists the stale ones; "
            + "with --steps it lists how the segments' path steps follow the track."
    );
    return 2;
}

try
{
    // Made before the mode is looked at, so a faulty segment or track ends even --steps with 1.
    var files = ResourceFiles.Make();
    if (args is ["--steps"])
    {
        foreach (var survey in SegmentBook.All.Values.Select(StepSurvey.Of))
            Console.WriteLine(survey);
        return 0;
    }
    bool check = args.Length > 0;
    var stale = check
        ? ResourceFiles.Stale(ResourceFiles.Folder(), files)
        : ResourceFiles.Write(ResourceFiles.Folder(), files);
    foreach (string path in stale)
        Console.WriteLine($"{(check ? "stale" : "updated")}: {path}");
    Console.WriteLine($"{files.Count} files, {stale.Count} {(check ? "stale" : "updated")}");
    // Stale files fail only a check; after a write the same list means files just updated, which
    // is success.
    return check && stale.Count > 0 ? 1 : 0;
}
catch (AuthoringException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
