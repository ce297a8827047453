namespace Tenon.Game;

/// <summary>The entrance of the board and the bars around it, and their exit when a level ends.</summary>
public sealed class GameEnterAnim(BoardZone boardZone, Node boardZoneBg, Node bottomBg, Node tray) : MonoSingleton<GameEnterAnim>
{
    private readonly List<GameEnterAnimItem> gameEnterAnimTopItems = [];
    private readonly List<GameEnterAnimItem> gameEnterAnimBottomItems = [];
    private Sequence? seq;

    private Node[] Groups => [boardZone.Node, boardZoneBg, bottomBg, tray];

    /// <summary>Makes a bar or button slide in from the nearer edge of the screen.</summary>
    public T Sliding<T>(T placed, bool isMiddle = false) where T : SceneObject
    {
        GameEnterAnimItem item = placed.Attach(new GameEnterAnimItem(isMiddle));
        (item.IsAboveBoard ? gameEnterAnimTopItems : gameEnterAnimBottomItems).Add(item);
        return placed;
    }

    public void OnEnterAnim()
    {
        Array.ForEach(Groups, group => group.Alpha = 0);
        ForEachItem(item => item.SetPosition());
        FadeBoard(1, 0, 0.2f)
            .CallAt(0.033f, () => gameEnterAnimBottomItems.ForEach(item => item.OnEnter()))
            .CallAt(0.066f, () => gameEnterAnimTopItems.ForEach(item => item.OnEnter()));
    }

    /// <summary>Puts everything in its place at once, for a level that is entered without the entrance.</summary>
    public void ShowAtRest()
    {
        seq?.Kill();
        Array.ForEach(Groups, group => group.Alpha = 1);
        ForEachItem(item => item.Rest());
    }

    /// <summary>Clears the stage for the victory banner. A finished jigsaw stays to be admired.</summary>
    public void HideBoard()
    {
        if (!boardZone.isPuzzleGame)
        {
            FadeBoard(0, 0, 0.167f);
        }
    }

    public void OnLoseAnim(Action? callback)
    {
        boardZone.GameEndAnim();
        FadeBoard(0, 0.05f, 0.5f).CallAt(0.05f, () => ForEachItem(item => item.OnExit())).CallAt(0.55f, callback);
    }

    private void ForEachItem(Action<GameEnterAnimItem> act)
    {
        gameEnterAnimBottomItems.ForEach(act);
        gameEnterAnimTopItems.ForEach(act);
    }

    private Sequence FadeBoard(float alpha, float atSeconds, float seconds)
    {
        seq?.Kill();
        seq = Tween.Sequence(this);
        foreach (Node group in Groups)
        {
            seq.Insert(atSeconds, group.FadeTo(alpha, seconds));
        }

        return seq;
    }
}
