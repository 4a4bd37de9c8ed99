using System.Globalization;
using Orvane.Content;
using SDL;

namespace Orvane.Desktop;

/// <summary>Starts the game, and explains in plain words if it cannot start or cannot go on.</summary>
internal static class Program
{
    private static int Main()
    {
        // Before anything is printed: a full disk must not end the game.
        Terminal.Open();
        // Before anything is painted on this thread or another: the pictures' outlines are text with decimals in them.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // From the first moment, a request to quit waits for a moment when the game can quit in order.
        using var signals = new QuitSignals();
        using var folder = new DataFolder();
        var log = new LogFile(folder.PathOf("log.txt"));
        try
        {
            var isSaving = folder.Claim(log);
            DesktopGame.Play(folder, log, isSaving, signals);
            return 0;
        }
        catch (StartupException refusal)
        {
            return Fail(refusal.Message);
        }
        catch (Exception exception)
        {
            log.Error(exception.ToString());
            return Fail($"{BuildSettings.Title} met an error and has to close. The details are in {log.Path}.");
        }
    }

    private static unsafe int Fail(string message)
    {
        Console.Error.WriteLine(message);
        // On these systems a game is seldom started from a terminal.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, BuildSettings.Title, message, null);
        return 1;
    }
}
