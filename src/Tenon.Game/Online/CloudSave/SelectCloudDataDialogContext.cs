namespace Tenon.Game;

/// <summary>What the server's copy holds, and what to do on each choice.</summary>
public sealed class SelectCloudDataDialogContext(
    int level, int coins, int refreshNum, int rotateNum, Action cloudCallback, Action localCallback) : DialogContext
{
    public int level { get; } = level;

    public int coins { get; } = coins;

    public int refreshNum { get; } = refreshNum;

    public int rotateNum { get; } = rotateNum;

    public Action cloudCallback { get; } = cloudCallback;

    public Action localCallback { get; } = localCallback;
}
