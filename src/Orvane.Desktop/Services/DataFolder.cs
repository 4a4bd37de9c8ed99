using Microsoft.Win32.SafeHandles;
using Orvane.Content;

namespace Orvane.Desktop;

/// <summary>The game's own folder in the system's place for each user's data. One copy of the game uses it at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private FileStream? claim;
    private SafeFileHandle? folderClaim;

    public string Path { get; } = System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        BuildSettings.App.CompanyName,
        BuildSettings.App.ProductName);

    // What opening a file that another process holds gives on this system.
    private static int AlreadyLocked =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private string LockPath => PathOf("running.lock");

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Makes the folder and locks it until the process ends, however it ends. Returns whether the game may save: not when
    /// nothing at all can be written in the folder, so that there is nothing to lock either.
    /// </summary>
    /// <exception cref="StartupException">Another copy has it, or may have it.</exception>
    public bool Claim(ILog log)
    {
        try
        {
            Directory.CreateDirectory(Path);
            try
            {
                // The file alone is no lock once it is removed: a second copy would make a new one and lock that.
                folderClaim = PlainFiles.LockFolder(Path);
            }
            catch (IOException exception) when (exception.HResult == AlreadyLocked && !CanWriteAnything())
            {
                // A copy that can write nothing cannot overwrite the other's progress either, and it plays without saving.
            }

            if (PlainFiles.MoveLinkAside(LockPath) is { } aside)
                log.Warning($"{LockPath} was a link, which is kept as {aside}.");
            claim = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException exception) when (exception.HResult == AlreadyLocked)
        {
            throw new StartupException($"{BuildSettings.Title} is already running. A second copy would overwrite its progress.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (CanWriteAnything())
            {
                throw new StartupException(
                    $"{BuildSettings.Title} cannot tell whether another copy is running, as {LockPath} cannot be opened "
                    + $"({exception.Message}). Remove it and start the game again.");
            }

            // The log cannot be written either, so this reaches the terminal.
            log.Warning($"Nothing can be written in {Path}, so this game will not be saved: {exception.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        claim?.Dispose();
        folderClaim?.Dispose();
    }

    private bool CanWriteAnything()
    {
        try
        {
            using var trial = new FileStream(
                PathOf($"running.{Environment.ProcessId}.trial"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
