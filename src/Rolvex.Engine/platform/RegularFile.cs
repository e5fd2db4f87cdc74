using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rolvex.Engine;

/// <summary>
/// Reads a file of the data folder that may turn out to be anything: a pipe, a device, a folder, or a link to one of
/// them. Opening never blocks, only a regular file is read, and reading stops at a size.
/// </summary>
public static class RegularFile
{
    const int ReadChunkBytes = 16 << 10;

    /// <summary>
    /// The whole content of a regular file of at most <paramref name="most"/> bytes. Anything else is an
    /// <see cref="InvalidDataException"/>; a file that cannot be opened is an <see cref="IOException"/>.
    /// </summary>
    public static byte[] ReadAtMost(string path, long most)
    {
        using var stream = OpenForReading(path);
        // By what it holds, not by the size it says it has: the file can still grow while it is read.
        using var content = new MemoryStream();
        var chunk = new byte[ReadChunkBytes];
        for (int read; (read = stream.Read(chunk)) > 0; content.Write(chunk, 0, read))
            if (content.Length + read > most)
                throw new InvalidDataException($"{Path.GetFileName(path)} holds more than {most} bytes.");
        return content.ToArray();
    }

    /// <summary>
    /// Opens a regular file to be read from the start, whatever lies at the path, without waiting for a writer. The
    /// caller bounds what it reads.
    /// </summary>
    public static FileStream OpenForReading(string path)
    {
        ThrowIfFolder(path);
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        return AsRegularFile(Unix.OpenWithoutWaiting(path), FileAccess.Read, path);
    }

    /// <summary>
    /// Opens a regular file to add to its end, making it when there is none, without waiting for a reader. Anything
    /// other than a regular file is an <see cref="InvalidDataException"/>; a file that cannot be opened is an
    /// <see cref="IOException"/>.
    /// </summary>
    public static FileStream OpenForAppending(string path)
    {
        ThrowIfFolder(path);
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read | FileShare.Delete);

        SafeFileHandle handle;
        try
        {
            handle = Unix.OpenToAppendWithoutWaiting(path);
        }
        catch (FileNotFoundException)
        {
            // Making it new never opens what another made meanwhile, so it cannot be a pipe either.
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete);
        }
        return AsRegularFile(handle, FileAccess.Write, path);
    }

    /// <summary>
    /// The first free name to keep a damaged copy of a file under, beside it: the file's name, ".damaged-" and a
    /// number.
    /// </summary>
    public static string NameAside(string file) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged-{n}")
            .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);

    /// <summary>
    /// Moves whatever is at the path (a file, a folder, a link, a pipe) to <see cref="NameAside"/> of
    /// <paramref name="namedAfter"/>, the path itself unless said, and gives that name. Moved, never copied: copying
    /// a pipe would wait for ever, and a device or a huge file never end.
    /// </summary>
    public static string MoveAside(string path, string? namedAfter = null)
    {
        string aside = NameAside(namedAfter ?? path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether something other than a regular file, or a link to one, is at the path. Never blocks.</summary>
    public static bool IsSomethingElse(string path)
    {
        if (Directory.Exists(path))
            return true;
        if (!File.Exists(path) && new FileInfo(path).LinkTarget is null)
            return false;
        if (OperatingSystem.IsWindows())
            return false;
        try
        {
            using var handle = Unix.OpenWithoutWaiting(path);
            return !Unix.IsRegular(handle);
        }
        catch (IOException)
        {
            // A link that leads nowhere, or a file that cannot be opened: whatever it is, it is not a file to read.
            return true;
        }
    }

    static void ThrowIfFolder(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"{Path.GetFileName(path)} is a folder, not a file.");
    }

    static FileStream AsRegularFile(SafeFileHandle handle, FileAccess access, string path)
    {
        try
        {
            if (!Unix.IsRegular(handle))
                throw new InvalidDataException($"{Path.GetFileName(path)} is not a regular file.");
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // The system calls that tell a pipe from a file. Opening without waiting makes a pipe with no writer open at once.
    static class Unix
    {
        const int OpenWriteOnly = 0x1;
        const int OpenAppendLinux = 0x400;
        const int OpenAppendMac = 0x8;
        const int OpenNonBlockingLinux = 0x800;
        const int OpenCloseOnExecLinux = 0x80000;
        const int OpenNonBlockingMac = 0x4;
        const int OpenCloseOnExecMac = 0x1000000;
        const int NoSuchFile = 2;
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

        public static SafeFileHandle OpenWithoutWaiting(string path) =>
            Open(
                path,
                OperatingSystem.IsMacOS()
                    ? OpenNonBlockingMac | OpenCloseOnExecMac
                    : OpenNonBlockingLinux | OpenCloseOnExecLinux
            );

        /// <summary>To write at the end of a file that is there; a pipe without a reader fails at once.</summary>
        public static SafeFileHandle OpenToAppendWithoutWaiting(string path) =>
            Open(
                path,
                OperatingSystem.IsMacOS()
                    ? OpenWriteOnly | OpenAppendMac | OpenNonBlockingMac | OpenCloseOnExecMac
                    : OpenWriteOnly | OpenAppendLinux | OpenNonBlockingLinux | OpenCloseOnExecLinux
            );

        static SafeFileHandle Open(string path, int flags)
        {
            int descriptor = open(path, flags);
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);
            int error = Marshal.GetLastPInvokeError();
            string message = $"Unable to open {Path.GetFileName(path)}: error {error}.";
            throw error == NoSuchFile ? new FileNotFoundException(message, path) : new IOException(message);
        }

        public static bool IsRegular(SafeFileHandle handle)
        {
            int descriptor = (int)handle.DangerousGetHandle();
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

        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        static extern int statx(
            int directory,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            [Out] byte[] status
        );

        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        static extern int fstat(int descriptor, [Out] byte[] status);
    }
}
