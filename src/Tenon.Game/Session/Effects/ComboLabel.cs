namespace Tenon.Game;

/// <summary>The plaque of praise that pops over the board when two or more lines clear at once.</summary>
public sealed partial class ComboLabel : Component
{
    private const int SmallestCombo = 2;
    private const int GrandCombo = 4;

    /// <summary>The coins set off this long before the plaque starts to go.</summary>
    private const float CoinsLeadSeconds = 0.2f;

    /// <summary>How long the plaque takes to shrink and fade away.</summary>
    private const float GoingSeconds = 0.33f;

    /// <summary>How long after sending its coins the plaque has gone.</summary>
    public const float GoneAfterCoinsSeconds = CoinsLeadSeconds + GoingSeconds;

    private static readonly string[] PraiseKeys = ["combo_good", "combo_great", "combo_amazing", "combo_masterful"];

    private Image mask = null!;
    private Image maskWhite = null!;
    private Label praise = null!;
    private Particles particleSystem2 = null!;
    private Particles particleSystem3 = null!;
    private Particles particleSystem4 = null!;
    private Particles particleSystem4_2 = null!;
    private Particles particleSystemHide = null!;

    /// <summary>
    /// Plays for this many lines. Shortly before the plaque goes, the callback receives its world position; the plaque is gone
    /// <see cref="GoneAfterCoinsSeconds"/> later.
    /// </summary>
    public void Play(int lines, Action<Vector2>? callback)
    {
        int grade = Math.Min(lines - SmallestCombo, PraiseKeys.Length - 1);
        mask.Sprite = SpritesVars.Instance.scoreLabel[grade];
        mask.Scaled(0).SetNativeSize();
        maskWhite.Alpha = 0;
        praise.Text = LanguageManager.Instance.Get(PraiseKeys[grade]);

        bool isGrand = lines == GrandCombo;
        float popAt = isGrand ? 0.5f : 0;
        float hideAt = isGrand ? 2.5f : 1.5f;
        Particles? burst = lines switch { 2 => particleSystem2, 3 => particleSystem3, GrandCombo => particleSystem4_2, _ => null };
        if (isGrand)
        {
            particleSystem4.Play();
        }

        Tween.Sequence(this)
            .Wait(popAt)
            .Then(mask.ScaleTo(1.1f, 0.2f))
            .Wait(0.03f)
            .Then(mask.ScaleTo(0.95f, 0.1f))
            .Then(mask.ScaleTo(1, 0.1f))
            .Insert(popAt, maskWhite.FadeTo(1, 0.23f))
            .Insert(popAt + 0.23f, maskWhite.FadeTo(0, 0.13f))
            .CallAt(popAt + 0.23f, () => burst?.Play())
            .CallAt(hideAt - CoinsLeadSeconds, () => callback?.Invoke(mask.Node.Position))
            .CallAt(hideAt, particleSystemHide.Play)
            .Insert(hideAt, mask.ScaleTo(0, GoingSeconds))
            .With(mask.Node.FadeTo(0, GoingSeconds))
            .Wait(isGrand ? 1.5f : 0)
            .OnComplete(this.Destroy);
        QuietSound.Play(SoundConstants.Good_Remove);
    }
}
