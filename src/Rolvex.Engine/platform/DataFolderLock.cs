namespace Rolvex.Engine;

/// <summary>
/// Holds the data folder for one running game, so that a second copy can neither lose the first one's saves nor its
/// own. The hold is an open file that no one else may open, which the system lets go of when the process ends,
/// however it ends: a killed game never leaves its folder held.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    const string FileName = "Rolvex.lock";

    // What opening a file that another holds fails with: a sharing violation on Windows, EWOULDBLOCK elsewhere.
    const int SharingViolation = unchecked((int)0x80070020);
    const int LockViolation = unchecked((int)0x80070021);
    const int WouldBlockLinux = 11;
    const int WouldBlockMac = 35;

    // None when the folder cannot be made, and then nothing can be saved in it either.
    readonly FileStream? held;

    DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Takes the folder, making it when it is missing, and tidies what writes killed half-way left there.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another running game holds the folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (RegularFile.IsSomethingElse(path))
                RegularFile.MoveAside(path);
            // Reading and writing, since opening a pipe only to write would wait for a reader.
            var held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            AtomicFile.RemoveLeftovers(folder);
            return new DataFolderLock(held);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // A folder that cannot take this file takes no save either, and every save says so to the player.
            EngineLog.Warning("Unable to hold the data folder: {0}", exception.Message);
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();

    static bool IsHeldByAnother(IOException exception) =>
        OperatingSystem.IsWindows()
            ? exception.HResult is SharingViolation or LockViolation
            : exception.HResult == (OperatingSystem.IsMacOS() ? WouldBlockMac : WouldBlockLinux);
}
