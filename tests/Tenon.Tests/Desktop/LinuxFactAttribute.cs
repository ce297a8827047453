namespace Tenon.Tests;

/// <summary>A test of the real window, which needs Xvfb, Openbox and xdotool. <c>test.sh</c> installs them.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The window is driven through X11.";
}
