/*
 * Each call builds its event's line in memory, then opens the file, appends and closes it, so no
 * handle is held between events. An I/O or access failure becomes a logged warning instead of
 * reaching the caller.
 */
using System.Text;
using System.Text.Json.Nodes;
using Orvane.Content;

namespace Orvane.Desktop;

/// <summary>Stands in for an analytics service: each event is a line of JSON in a file, and nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string path, ILog log) : IAnalyticsService
{
    public void CheckDependencies(Action<bool> onChecked) => onChecked(true);

    public void Send(string eventName, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        var values = new JsonObject();
        // The indexer overwrites, so a name given twice keeps its last value.
        foreach (var (name, value) in parameters)
            values[name] = value;
        var line = new JsonObject { ["time"] = DateTime.UtcNow, ["event"] = eventName, ["parameters"] = values };
        try
        {
            if (PlainFiles.MoveLinkAside(path) is { } aside)
                log.Warning($"The analytics file was a link, which is kept as {aside}.");
            using var file = PlainFiles.OpenToAppend(path);
            // JSON escapes line breaks inside values, so only the one added here ends the record.
            PlainFiles.Append(file, Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"An analytics event was lost: {exception.Message}");
        }
    }
}
