using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Orvane.Content;

/// <summary>
/// Opens the files of the data folder in two ways that the runtime lacks: without waiting on a pipe, and without following a
/// link. Windows has neither kind of trap in a user's folder, so there they are opened plainly. It also locks the folder
/// itself, which the runtime cannot either.
/// </summary>
public static class PlainFiles
{
    /// <summary>Opens a file to read it. Opening a pipe returns at once, and a read of it fails rather than waits.</summary>
    public static SafeFileHandle OpenToRead(string path) => OperatingSystem.IsWindows()
        ? File.OpenHandle(path, FileMode.Open, FileAccess.Read)
        : Open(path, Flags.NonBlocking);

    /// <summary>
    /// Opens a file, made afresh if need be, to write at its end. A link in its place is refused, and so is a pipe that nothing
    /// reads.
    /// </summary>
    public static SafeFileHandle OpenToAppend(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        try
        {
            return Open(path, Flags.WriteOnly | Flags.NoFollow | Flags.NonBlocking);
        }
        catch (FileNotFoundException)
        {
            // Made exclusively, a file never comes about at the end of a link.
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite);
        }
    }

    /// <summary>Writes at the end of what <see cref="OpenToAppend"/> opened.</summary>
    public static void Append(SafeFileHandle file, ReadOnlySpan<byte> bytes) =>
        RandomAccess.Write(file, bytes, RandomAccess.GetLength(file));

    /// <summary>Makes the names that were changed in a folder last through a power cut.</summary>
    public static void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = Open(path, 0);
        if (fsync(folder) != 0)
            throw Failure(path);
    }

    /// <summary>Whether anything at all is there: a file, a folder, a pipe or a link, even one that leads nowhere.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Whether a link is there.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Moves a link that stands in a file's place aside, under a name of its own, and returns that name.</summary>
    public static string? MoveLinkAside(string path)
    {
        if (!IsLink(path))
            return null;
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.link{number}").First(name => !IsTaken(name));
        // The runtime takes a link to a folder for a folder, and moves it only as one. Either way the link moves, and never what
        // it leads to.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Locks a folder for as long as the handle that is returned stays open, however the process ends. Unlike a file in it, the
    /// folder cannot be removed while the game's files are there, by a tidy-up of stale files or otherwise. It returns none on
    /// Windows, where an open file cannot be removed either, and where no folder can be locked, as on some network disks.
    /// </summary>
    /// <exception cref="IOException">Another process has the lock, with the system's error as its result.</exception>
    public static SafeFileHandle? LockFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;
        SafeFileHandle folder;
        try
        {
            folder = Open(path, 0);
        }
        catch (IOException)
        {
            return null;
        }

        if (flock(folder, Flags.Exclusive | Flags.NoWaiting) == 0)
            return folder;
        var failure = Failure(path);
        folder.Dispose();
        return failure.HResult == Flags.WouldWait ? throw failure : null;
    }

    private static SafeFileHandle Open(string path, int flags)
    {
        var descriptor = open(path, flags | Flags.CloseOnExec);
        return descriptor < 0 ? throw Failure(path) : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private static IOException Failure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error == Flags.NoSuchFile ? new FileNotFoundException(message, path) : new IOException(message, error);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle file);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle file, int operation);

    // The flags of open(2) and flock(2) and the errors differ between the systems, and on Linux between processors too.
    private static class Flags
    {
        public const int WriteOnly = 1;
        public const int NoSuchFile = 2;
        public const int Exclusive = 2;
        public const int NoWaiting = 4;

        public static readonly int WouldWait = OperatingSystem.IsLinux() ? 11 : 35;

        public static readonly int NonBlocking = OperatingSystem.IsLinux() ? 0x800 : 0x4;

        public static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

        public static readonly int NoFollow = !OperatingSystem.IsLinux() ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;
    }
}
