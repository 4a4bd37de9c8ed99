/*
 * Writes small shell scripts in the role of the scene and checks what ReferenceScene.MedianFrame
 * makes of their output and exit code. Xunit creates an instance for each case, so each has its
 * own temporary folder, which Dispose deletes.
 */
namespace Orvane.Tests;

/// <summary>The bench reads the reference scene's median frame from the last line that the scene prints.</summary>
public sealed class ReferenceSceneTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-reference-");

    /// <summary>
    /// A null median means that a PlaytestFailure is expected, as when "done" follows the figures
    /// or when good figures end in exit code 3.
    /// </summary>
    [Theory]
    [InlineData("echo 'warming up'; echo '540x960 skin sm=2048 samples=4 frame med=42.5 p95=51.9'", 42.5)]
    [InlineData("echo 'frame med=7 p95=9'", 7.0)]
    [InlineData("echo 'frame med=12.0 p95=14'; echo 'done'", null)]
    [InlineData("echo 'frame med=oops'", null)]
    [InlineData("", null)]
    [InlineData("echo 'frame med=42.5'; exit 3", null)]
    public void TheMedianFrameIsReadFromTheLastLineOfASceneThatSucceeds(string body, double? median)
    {
        // Shell scripts and Unix file modes are needed here, so on other systems the case passes
        // unchecked.
        if (!OperatingSystem.IsLinux())
            return;
        var scene = Path.Combine(folder.FullName, "scene");
        File.WriteAllText(scene, $"#!/bin/sh\n{body}\n");
        File.SetUnixFileMode(scene, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        if (median is { } expected)
            Assert.Equal(expected, ReferenceScene.MedianFrame(scene));
        else
            Assert.Throws<PlaytestFailure>(() => ReferenceScene.MedianFrame(scene));
    }

    [Fact]
    public void AMissingSceneIsAFailureNotACrash() =>
        Assert.Throws<PlaytestFailure>(() => ReferenceScene.MedianFrame(Path.Combine(folder.FullName, "nowhere")));

    public void Dispose() => folder.Delete(recursive: true);
}
