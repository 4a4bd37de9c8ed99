/*
 * Runs the whole photo session into one folder, with a single album shared by all the picture
 * classes. An error logged by the game makes the album throw, so the closing count is printed only
 * after a full session.
 */
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Photographs everything that a player can see, for a person to look through.</summary>
internal static class ShotsCommand
{
    public static void Execute(Arguments arguments)
    {
        var folder = arguments.Next("a folder for the pictures");
        // Stray arguments are refused before any game starts.
        arguments.RejectTheRest();

        using var album = new Album(folder);
        for (var stageNo = 1; stageNo <= Economy.StageCount; stageNo++)
            WorldShots.OfStage(album, stageNo);
        WorldShots.OfSideTrips(album);
        ViewShots.OfEverything(album);
        ScreenShots.OfEveryScreen(album, "portrait", Shoot.Portrait);
        ScreenShots.OfEveryScreen(album, "landscape", Shoot.Landscape);
        ScreenShots.InEveryLanguage(album);
        ContactSheets.OfEverything(album);
        Console.WriteLine($"{album.Count} pictures are in {Path.GetFullPath(folder)}.");
    }
}
