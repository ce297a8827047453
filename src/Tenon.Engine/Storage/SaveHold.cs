namespace Tenon.Engine;

/// <summary>A hold on a <see cref="SaveGroup"/>'s saves, let go once.</summary>
internal sealed class SaveHold(SaveGroup saves) : IDisposable
{
    private bool isReleased;

    public void Dispose()
    {
        if (!isReleased)
        {
            isReleased = true;
            saves.Release();
        }
    }
}
