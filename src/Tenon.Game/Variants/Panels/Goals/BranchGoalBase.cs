namespace Tenon.Game;

/// <summary>The widget of a variant's limit or target, which pops in when the level begins.</summary>
public abstract class BranchGoalBase : GameGoalBase
{
    private const string StarEffectPath = "Prefabs/Effect/star_effect";
    private const float PopScale = 1.4f;
    private const float PopSeconds = 0.2f;

    public void StartUp()
    {
        mainTween?.Complete();
        this.SetActive(true);
        Resources.Instantiate(StarEffectPath, this).DestroyAfter(1);
        var rest = Node.Scale;
        mainTween = Tween.Sequence(this).Then(this.ScaleTo(PopScale, PopSeconds)).Then(this.ScaleTo(rest, PopSeconds));
    }

    [Template(StarEffectPath)]
    private static Particles BuildStarEffect() => Sparkles.Burst(reach: 130);
}
