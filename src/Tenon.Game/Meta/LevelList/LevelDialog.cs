namespace Tenon.Game;

/// <summary>The main levels as pages of buttons. A tap starts a level without its goal dialog.</summary>
public sealed partial class LevelDialog : Dialog<LevelDialogContext>
{
    public const int pageCapacity = 12;
    public const int PageCount = (GameDefine.MAIN_GAME_MAX_LEVEL + pageCapacity - 1) / pageCapacity;

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(LevelDialog), new LevelDialogContext());

    public override void ShowAppearance() => FadeAppearance();

    public override void PlayCloseAnim(Action? onComplete) => FadeClose(onComplete);

    public void OnBackCLick()
    {
        ClickSound.Play();
        LoadSceneUtil.GoToHome(TranslateType.Back, hasAnim: true);
        Close();
    }

    protected override void OnWake()
    {
        base.OnWake();
        levelList.SetSinglePageCapacity(pageCapacity);
        scrollview.Init(LoadSelectDots());
    }

    /// <summary>One dot a page, with an unseen one at either end to keep the outer dots off the strip's edges.</summary>
    private List<LevelDownDot> LoadSelectDots()
    {
        var downDotPre = Resources.Template(LevelDownDot.TemplatePath)!;
        var dots = Enumerable.Range(0, PageCount + 2).Select(_ => downDotPre.Instantiate<LevelDownDot>(DownDot)).ToList();
        dots[0].Faded(0);
        dots[^1].Faded(0);
        return dots[1..^1];
    }
}
