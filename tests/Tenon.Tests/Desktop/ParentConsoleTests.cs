using Tenon.Desktop;

namespace Tenon.Tests;

public sealed class ParentConsoleTests
{
    /// <summary>Where nothing would read a launch error, the game shows it in a box instead.</summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(false, -1, false)]
    [InlineData(false, 0x2C4, true)]
    public void AnErrorIsWrittenOnlyWhereATerminalOrAGivenHandleTakesIt(bool isAttached, long errorHandle, bool hasReader) =>
        Assert.Equal(hasReader, ParentConsole.HasReader(isAttached, (nint)errorHandle));
}
