using System.Text;
using Orvane.Content;

namespace Orvane.Desktop;

/// <summary>Keeps the game's messages in a file that stays small, or on the terminal if the file cannot be written.</summary>
internal sealed class LogFile(string path) : ILog
{
    private const int LargestSize = 1 << 20;

    private readonly Lock gate = new();
    private string? latest;

    public string Path => path;

    public void Warning(string message) => Write("warning", message);

    public void Error(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        lock (gate)
        {
            // A fault in an update comes again in every frame.
            if (message == latest)
                return;
            latest = message;
            var line = $"{DateTime.Now:s} {level}: {message}";
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                    File.Move(path, System.IO.Path.ChangeExtension(path, "old.txt"), overwrite: true);
                if (PlainFiles.MoveLinkAside(path) is { } aside)
                    line = $"{DateTime.Now:s} warning: The log was a link, which is kept as {aside}.\n{line}";
                using var file = PlainFiles.OpenToAppend(path);
                PlainFiles.Append(file, Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(line);
            }
        }
    }
}
