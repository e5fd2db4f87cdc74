namespace Rolvex.Playtest;

/// <summary>One command of the driver. Any class in this program that implements it is found by itself.</summary>
interface ICommand
{
    string Name { get; }
    string Summary { get; }

    /// <summary>
    /// The arguments it takes besides the common ones, as in "DIR [--from A] [--tutorial]". The command line is
    /// checked against this text.
    /// </summary>
    string Usage { get; }

    void Run(Options options, Report report);
}
