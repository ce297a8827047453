namespace Tenon.Game;

/// <summary>The play-again button of the dialogs that end an endless game.</summary>
internal static class EndlessReplay
{
    /// <summary>Unless the player is out of lives, closes the dialog, runs a step and loads the endless game afresh.</summary>
    public static void From(Dialog dialog, Action? beforeLoad)
    {
        ClickSound.Play();
        if (!EnergyDialog.ShowIfOutOfLives())
        {
            dialog.Close(() =>
            {
                beforeLoad?.Invoke();
                LoadSceneUtil.LoadScene(LoadSceneUtil.EndlessSceneName);
            });
        }
    }
}
