/*
 * Sets the invariant culture, then exits with the code from Driver.Run.
 */
using System.Globalization;
using Rolvex.Playtest;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
return Driver.Run(args, Console.Out, Console.Error);
