using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rolvex.Engine;

/// <summary>
/// The one way into the C library of Linux and the Mac: files that may be pipes, the advisory lock on the data folder,
/// and the heap that the graphics driver works in. Each call answers for the system it runs on, and says plainly
/// where the system has no such call.
/// </summary>
public static class CLibrary
{
    const string Library = "libc";

    const int OpenReadOnly = 0x0;
    const int OpenWriteOnly = 0x1;
    const int OpenReadWrite = 0x2;
    const int OpenAppendLinux = 0x400;
    const int OpenAppendMac = 0x8;
    const int OpenNonBlockingLinux = 0x800;
    const int OpenNonBlockingMac = 0x4;
    const int OpenCloseOnExecLinux = 0x80000;
    const int OpenCloseOnExecMac = 0x1000000;

    const int LockExclusive = 2;
    const int LockNonBlocking = 4;

    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;

    // statx with an empty path describes the open file itself; its layout is the same on every Linux.
    const int AtEmptyPath = 0x1000;
    const uint StatxType = 0x1;
    const int StatxSize = 256;
    const int StatxModeOffset = 28;

    // On the Mac's 64-bit layout the mode follows a 4-byte device number.
    const int MacStatSize = 144;
    const int MacModeOffset = 4;

    const int TrimThresholdOption = -1;

    const int NoSuchFile = 2;
    const int AccessDenied = 13;
    const int ReadOnlyFileSystem = 30;
    const int WouldBlockLinux = 11;
    const int WouldBlockMac = 35;

    /// <summary>Opens a file to be read, without waiting for a writer when it is a pipe.</summary>
    public static SafeFileHandle OpenToReadWithoutWaiting(string path) => Open(path, OpenReadOnly | NonBlocking);

    /// <summary>To write at the end of a file that is there; a pipe without a reader fails at once.</summary>
    public static SafeFileHandle OpenToAppendWithoutWaiting(string path) =>
        Open(path, OpenWriteOnly | Append | NonBlocking);

    /// <summary>
    /// Opens a file that is there to be read and written, or only read when it may not be written: an advisory lock
    /// needs no more. Never waits for the other end of a pipe.
    /// </summary>
    public static SafeFileHandle OpenToLock(string path) =>
        TryOpen(path, OpenReadWrite | NonBlocking, out int error) is { } handle ? handle
        : error is AccessDenied or ReadOnlyFileSystem ? Open(path, OpenReadOnly | NonBlocking)
        : throw OpenError(path, error);

    /// <summary>
    /// Takes the exclusive advisory lock on an open file without waiting: false when another open file holds it. It
    /// is a lock of that open file, so that a second opening in one process is refused as in another, and it goes
    /// with the process however the process ends.
    /// </summary>
    /// <exception cref="IOException">The system gives no lock on this file.</exception>
    public static bool TryLockExclusively(SafeFileHandle handle)
    {
        if (flock(Descriptor(handle), LockExclusive | LockNonBlocking) == 0)
            return true;
        int error = Marshal.GetLastPInvokeError();
        return error == (OperatingSystem.IsMacOS() ? WouldBlockMac : WouldBlockLinux)
            ? false
            : throw new IOException($"The system gives no lock: error {error}.");
    }

    /// <summary>Whether an open file is a regular file, and not a pipe, a device or a socket.</summary>
    public static bool IsRegular(SafeFileHandle handle)
    {
        int descriptor = Descriptor(handle);
        int mode;
        if (OperatingSystem.IsMacOS())
        {
            var status = new byte[MacStatSize];
            if (fstat(descriptor, status) != 0)
                throw new IOException($"Unable to examine a file: error {Marshal.GetLastPInvokeError()}.");
            mode = BitConverter.ToUInt16(status, MacModeOffset);
        }
        else
        {
            var status = new byte[StatxSize];
            if (statx(descriptor, "", AtEmptyPath, StatxType, status) != 0)
                throw new IOException($"Unable to examine a file: error {Marshal.GetLastPInvokeError()}.");
            mode = BitConverter.ToUInt16(status, StatxModeOffset);
        }
        return (mode & TypeMask) == RegularType;
    }

    /// <summary>
    /// Keeps memory that is freed in the heap, up to a bound, rather than handing it back to the system at once. Only
    /// the GNU C library of Linux has the setting; elsewhere nothing changes.
    /// </summary>
    public static void KeepFreedHeapMemory(int bytes)
    {
        if (OperatingSystem.IsLinux())
            CallIfThere(() => mallopt(TrimThresholdOption, bytes));
    }

    /// <summary>Hands what is free in the heap back to the system, where the C library can.</summary>
    public static void TrimHeap()
    {
        if (OperatingSystem.IsLinux())
            CallIfThere(() => malloc_trim(0));
    }

    static int NonBlocking =>
        OperatingSystem.IsMacOS()
            ? OpenNonBlockingMac | OpenCloseOnExecMac
            : OpenNonBlockingLinux | OpenCloseOnExecLinux;

    static int Append => OperatingSystem.IsMacOS() ? OpenAppendMac : OpenAppendLinux;

    static SafeFileHandle Open(string path, int flags) =>
        TryOpen(path, flags, out int error) ?? throw OpenError(path, error);

    static SafeFileHandle? TryOpen(string path, int flags, out int error)
    {
        int descriptor = open(path, flags);
        error = descriptor >= 0 ? 0 : Marshal.GetLastPInvokeError();
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : null;
    }

    // Only a missing file has an exception of its own: anything else that stops an opening is an IOException.
    static IOException OpenError(string path, int error)
    {
        string message = $"Unable to open {Path.GetFileName(path)}: error {error}.";
        return error == NoSuchFile ? new FileNotFoundException(message, path) : new IOException(message);
    }

    static int Descriptor(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

    // A C library without the call (another than GNU's) is no fault: the heap then keeps its own ways.
    // What they answer says only whether the setting or the trim did anything, which changes nothing for the game.
    static void CallIfThere(Func<int> call)
    {
        try
        {
            _ = call();
        }
        catch (EntryPointNotFoundException) { }
    }

    [DllImport(Library, SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Library, SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int flock(int descriptor, int operation);

    [DllImport(Library, SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int statx(
        int directory,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        [Out] byte[] status
    );

    [DllImport(Library, SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int fstat(int descriptor, [Out] byte[] status);

    [DllImport(Library)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int mallopt(int option, int value);

    [DllImport(Library)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int malloc_trim(nuint keep);
}
