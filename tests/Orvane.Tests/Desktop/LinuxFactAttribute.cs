namespace Orvane.Tests;

/// <summary>A test that needs the X server and tools that scripts/setup installs.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}
