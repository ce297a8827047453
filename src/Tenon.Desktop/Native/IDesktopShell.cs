namespace Tenon.Desktop;

/// <summary>What the native side asks of the desktop around the window. Each answers whether it worked.</summary>
public interface IDesktopShell
{
    bool CopyText(string text);

    bool OpenAddress(string address);
}
