using System.IO;
using System.Reflection.PortableExecutable;

namespace Tenon.Tests;

public sealed class WindowsBuildTests
{
    /// <summary>The program that starts the game on Windows takes its kind from this header, and a console one opens a console.</summary>
    [Fact]
    public void TheGameIsBuiltAsAWindowedProgram()
    {
        using var file = File.OpenRead(typeof(Tenon.Desktop.DesktopApp).Assembly.Location);
        using var reader = new PEReader(file);

        Assert.Equal(Subsystem.WindowsGui, reader.PEHeaders.PEHeader!.Subsystem);
    }
}
