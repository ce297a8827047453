/*
 * Drives a HeroAnimator by two triggers, charged and jumping, and holds the callback that
 * OnRelease runs. Init comes first: until then heroData is null and OnRelease does nothing.
 */
namespace Tenon.Game;

/// <summary>A small character that a scene may stand beside the board: it idles when charged and jumps on release.</summary>
public sealed class HeroCharacter(HeroAnimator heroAnimator, IReadOnlyList<Node> HideList) : Component
{
    private const string idleKey = "idle";
    private const string skillKey = "jump";

    private Action? eliminateCallback;

    public HeroData? heroData { get; private set; }

    public Vector2 sourceScale { get; private set; }

    /// <summary>
    /// Captures the node's scale as it stands at this call, so a later change of scale does not
    /// reach sourceScale.
    /// </summary>
    public void Init(HeroData hero, Action? onRelease) =>
        (heroData, eliminateCallback, sourceScale) = (hero, onRelease, Node.Scale);

    public void Fill()
    {
        this.SetActive(true);
        heroAnimator.ChangeAnimation(idleKey);
    }

    public void PlayReleaseAnimation()
    {
        heroAnimator.ChangeAnimation(skillKey);
        ShowOrHide(true);
    }

    public void ShowOrHide(bool shown)
    {
        foreach (var part in HideList)
        {
            part.SetActive(shown);
        }
    }

    public void OnRelease() => eliminateCallback?.Invoke();

    public void Hide() => this.SetActive(false);
}
