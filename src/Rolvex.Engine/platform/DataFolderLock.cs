using Microsoft.Win32.SafeHandles;

namespace Rolvex.Engine;

/// <summary>
/// Holds the data folder for one running game, so that a second copy can neither lose the first one's saves nor its
/// own. The hold is an exclusive lock on an open file, which the system lets go of when the process ends, however it
/// ends: a killed game never leaves its folder held. It is taken explicitly, so that neither a lock file that may only
/// be read nor a runtime told to take no file locks of its own can switch it off.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    const string FileName = "Rolvex.lock";

    // What opening a file that another holds fails with on Windows, where the hold is the file's sharing mode.
    const int SharingViolation = unchecked((int)0x80070020);
    const int LockViolation = unchecked((int)0x80070021);

    // What the lock file says once the player has been told that the folder gives no lock, so that a folder that
    // never does is not announced at every start.
    static readonly byte[] ToldMark = "The player has been told that this folder gives no lock.\n"u8.ToArray();

    // None when no hold could be had; then the folder is also named until the player has been told.
    readonly IDisposable? held;
    string? unreportedUnheld;

    DataFolderLock(IDisposable? held, string? unheld = null)
    {
        this.held = held;
        unreportedUnheld = unheld;
    }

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
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // A folder that cannot be made takes no save either, and every save says so to the player.
            EngineLog.Warning("Unable to make the data folder: {0}", exception.Message);
            return new DataFolderLock(null);
        }
        IDisposable held;
        try
        {
            held = OperatingSystem.IsWindows() ? HoldOnWindows(path, folder) : Hold(path, folder);
        }
        catch (Exception exception)
            when (AtomicFile.IsFileError(exception) && exception is not DataFolderInUseException)
        {
            EngineLog.Warning("Unable to hold the data folder: {0}", exception.Message);
            // Where nothing can be written, the saves tell the player; where they can, two copies could lose them.
            return new DataFolderLock(null, unheld: AtomicFile.CanWriteIn(folder) && !WasTold(path) ? folder : null);
        }
        try
        {
            AtomicFile.RemoveLeftovers(folder);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            EngineLog.Warning("Unable to tidy the data folder: {0}", exception.Message);
        }
        return new DataFolderLock(held);
    }

    /// <summary>The folder, once, when it could not be held although the game can write there.</summary>
    public bool TryTakeUnheld(out string folder)
    {
        folder = unreportedUnheld ?? "";
        unreportedUnheld = null;
        if (folder.Length == 0)
            return false;
        try
        {
            AtomicFile.Write(Path.Combine(folder, FileName), ToldMark);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Then the player is told again at the next start, which is the lesser harm.
            EngineLog.Warning("Unable to note in {0} that the player has been told: {1}", FileName, exception.Message);
        }
        return true;
    }

    public void Dispose() => held?.Dispose();

    static bool WasTold(string path)
    {
        try
        {
            return RegularFile.ReadAtMost(path, ToldMark.Length).AsSpan().SequenceEqual(ToldMark);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception) || exception is InvalidDataException)
        {
            return false;
        }
    }

    // What holds the folder on Linux and the Mac: one lock or both.
    sealed class Holds(SafeFileHandle? onFolder, SafeFileHandle? onFile) : IDisposable
    {
        public void Dispose()
        {
            onFile?.Dispose();
            onFolder?.Dispose();
        }
    }

    // The folder itself and its lock file. The folder's lock needs no file that another user may have left
    // unreadable, or that someone removed while the game ran; the file's is the one that every copy takes.
    static Holds Hold(string path, string folder)
    {
        SafeFileHandle? onFolder = null;
        try
        {
            onFolder = Locked(CLibrary.OpenToReadWithoutWaiting(folder), folder);
        }
        catch (IOException exception) when (exception is not DataFolderInUseException)
        {
            // Some network file systems lock no folder: the lock file still holds it there.
            EngineLog.Info("The data folder itself gives no lock: {0}", exception.Message);
        }
        try
        {
            return new Holds(onFolder, HoldFile(path, folder));
        }
        catch (Exception exception)
            when (onFolder is not null && AtomicFile.IsFileError(exception) && exception is not DataFolderInUseException
            )
        {
            EngineLog.Warning("Unable to lock {0}, so only the folder is held: {1}", FileName, exception.Message);
            return new Holds(onFolder, null);
        }
        catch
        {
            onFolder?.Dispose();
            throw;
        }
    }

    static SafeFileHandle Locked(SafeFileHandle handle, string folder)
    {
        try
        {
            return CLibrary.TryLockExclusively(handle) ? handle : throw new DataFolderInUseException(folder);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    static SafeFileHandle HoldFile(string path, string folder)
    {
        if (RegularFile.IsSomethingElse(path))
            RegularFile.MoveAside(path);
        SafeFileHandle handle;
        try
        {
            handle = CLibrary.OpenToLock(path);
        }
        catch (FileNotFoundException)
        {
            handle = Make(path);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Not even to be read (another user's, say): a lock file of this player's own takes its place.
            string aside = RegularFile.MoveAside(path);
            EngineLog.Warning("{0} could not be opened and was set aside as {1}.", FileName, Path.GetFileName(aside));
            handle = Make(path);
        }
        if (!CLibrary.IsRegular(handle))
        {
            handle.Dispose();
            throw new IOException($"{FileName} is not a regular file.");
        }
        return Locked(handle, folder);
    }

    // Made by the runtime, which gives it the usual permissions, and then opened as any lock file is. Another copy
    // starting at the same moment may make it first: then the lock decides between the two.
    static SafeFileHandle Make(string path)
    {
        try
        {
            new FileStream(
                path,
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete
            ).Dispose();
        }
        catch (IOException) when (File.Exists(path)) { }
        return CLibrary.OpenToLock(path);
    }

    static FileStream HoldOnWindows(string path, string folder)
    {
        try
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (UnauthorizedAccessException)
            {
                return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
        }
        catch (IOException exception) when (exception.HResult is SharingViolation or LockViolation)
        {
            throw new DataFolderInUseException(folder);
        }
    }
}
