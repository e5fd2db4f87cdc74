namespace Rolvex.Playtest;

/// <summary>The command line asks for something that the driver does not offer.</summary>
sealed class UsageException(string message) : Exception(message);
