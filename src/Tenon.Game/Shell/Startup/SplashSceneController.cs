namespace Tenon.Game;

public sealed class SplashSceneController : Component
{
    public const string SceneName = "Splash";

    private const float FirstScreenSeconds = 0.4f;
    private const int ClosedBetaCoins = 5000;
    private const string ClosedBetaKey = "closed_Beta";

    protected override void OnFirstFrame()
    {
        GameAssetLoader.Instance.Preload();
        ClosedBeta();
        WinReward.PayOwed();
        LoadSceneUtil.GoToHome(TranslateType.Init, true);

        // Until the first screen is up, the rest of the art would only be in its way.
        LoadSceneUtil.Instance.After(FirstScreenSeconds, Sprite.WarmAll);
    }

    private static void ClosedBeta()
    {
        if (!Reg.IsClosedBetaUser || KVStorage.GetBool(ClosedBetaKey, false))
        {
            return;
        }

        KVStorage.SetBool(ClosedBetaKey, true);
        UserData.Instance.AddCoins(ClosedBetaCoins);
        Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, GameDefine.MAIN_GAME_MAX_LEVEL);
        Prefs.Save();
        KVStorage.Flush();
    }

    /// <summary>The table with the game's name on it, which also covers the change of scenes.</summary>
    public static Image TitleCard() => Kit.Table().Holding(
        new Image("ui/logo").At(0, 280),
        Kit.Number(size: 220).Localized("game_name").At(0, -80),
        Kit.Heading("tagline", 900, 50).At(0, -260));

    [Scene(SceneName)]
    private void Build() => this.Carrying(new CanvasScaler()).Carrying(new IpadAdjust()).Carrying(new ResizeCamera()).Holding(TitleCard());
}
