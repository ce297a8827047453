/*
 * Builds a looping halo, its rim and a few white sparks as one effect. It does not recycle itself,
 * so whoever shows it must give it back.
 */
namespace Tenon.Game;

/// <summary>The halo round a cell whose line the dragged piece would clear.</summary>
public sealed class BlockPromptEffect : BaseEffect
{
    public void SetOrder(int order) => this.Sorted(order);

    [Template(ElementEffects.Folder + ElementEffects.Prompt)]
    private void Build()
    {
        isAutoRecycle = false;
        var halo = CellArt.Picture("prompt");
        halo.Additive = true;
        // The burst is zero, so Rate alone supplies the sparks.
        var twinkle = ElementEffects.Sparks(0, Color.White) with
        {
            Rate = 2.5f,
            Area = new Vector2(80),
            Speed = (10, 30),
            Fade = (0.3f, 0.5f),
        };
        Add(halo, CellArt.Picture("prompt_rim"), new Particles(twinkle));
        this.Attach(new Animator(new Clip("Pulse", 0.9f).Looping().Fade(halo, (0, 0.55f), (0.45f, 1f), (0.9f, 0.55f))));
    }
}
