namespace Tenon.Game;

/// <summary>The system's folder dialog.</summary>
public interface IFolderPicker
{
    /// <summary>Calls back on the main loop, and only if a folder was chosen.</summary>
    void Pick(string title, Action<string> onChosen);
}
