/*
 * Holds three versions of a bolt in one container and shows one of them, picked at random, for
 * each link. Build makes the bolts lying to the right of the origin, and ShowEffect turns the
 * container for a link that runs down.
 */
namespace Tenon.Game;

/// <summary>One stretch of lightning, from the middle of a tile to the middle of the next one to the right or below.</summary>
public sealed class MagnetAni : Component
{
    public const int Horizontal = 0;
    public const int Vertical = 1;

    /// <summary>
    /// The bolts are centred this far from the container's origin, so the origin is the first
    /// tile's middle and turning the container keeps that end in place.
    /// </summary>
    private const float HalfTile = 47.2f;

    private Node container = null!;
    private Node[] particals = [];

    public void ShowEffect(int direction)
    {
        container.Rotation = direction == Vertical ? -90 : 0;
        int shown = Chance.Looks.Range(0, particals.Length);
        for (int i = 0; i < particals.Length; i++)
        {
            particals[i].SetActive(i == shown);
        }
    }

    [Template(ElementEffects.Folder + ElementEffects.MagnetLink)]
    private void Build()
    {
        particals = [Bolt(1, 0.16f), Bolt(-1, 0.2f), Bolt(1.3f, 0.24f)];
        Add(container = new Node("Link").Add(particals));
        this.Sorted(ElementEffects.Order).Attach(new BaseEffect());
    }

    private static Node Bolt(float height, float flickerSeconds)
    {
        var bolt = CellArt.Picture("bolt").Scaled(1, height);
        var sparks = new Particles(ElementEffects.Sparks(0, Color.Hex(0xBFF0FF)) with { Rate = 16, Area = new Vector2(90, 10) });
        // The bolt flips over halfway and is back at the end, so the loop has no jump: 0.16
        // seconds flips it at 0.08.
        return new Node("Bolt").At(HalfTile, 0).Add(bolt, sparks).Carrying(new Animator(
            new Clip("Flicker", flickerSeconds).Looping()
                .ScaleY(bolt, (0, 1f), (flickerSeconds / 2, -1f, Ease.InExpo), (flickerSeconds, 1f, Ease.InExpo))));
    }
}
