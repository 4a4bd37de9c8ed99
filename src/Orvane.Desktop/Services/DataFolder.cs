using Orvane.Content;

namespace Orvane.Desktop;

/// <summary>The game's own folder in the system's place for each user's data. One copy of the game uses it at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private FileStream? claim;

    public string Path { get; } = System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        BuildSettings.App.CompanyName,
        BuildSettings.App.ProductName);

    // What opening a file that another process holds gives on this system.
    private static int AlreadyLocked =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>Makes the folder and locks it until the process ends, however it ends.</summary>
    /// <exception cref="StartupException">Another copy has it.</exception>
    public void Claim(ILog log)
    {
        try
        {
            Directory.CreateDirectory(Path);
            claim = new FileStream(PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == AlreadyLocked)
        {
            throw new StartupException($"{BuildSettings.Title} is already running. A second copy would overwrite its progress.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The data folder cannot be written, so progress may not be kept: {exception.Message}");
        }
    }

    public void Dispose() => claim?.Dispose();
}
