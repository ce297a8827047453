namespace Tenon.Game;

/// <summary>The dot of one page of the level list.</summary>
public sealed class LevelDownDot : Component
{
    public const string TemplatePath = "Prefabs/Level/DownDot";
    public const float Pitch = 48;

    /// <summary>Shown on the dot of the page in view.</summary>
    public Image childDot { get; } = new Image("home/page_dot_lit").Hidden();

    [Template(TemplatePath)]
    private void Build() => this.Sized(Pitch).Holding(new Image("home/page_dot"), childDot);
}
