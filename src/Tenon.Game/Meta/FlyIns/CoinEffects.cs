/*
 * Plays the landing and closing sounds of collected coins and makes the burst of light at the
 * counter. CoinAnim calls in here on arrival, and Sparkle creates the particles that Build
 * describes, the two being joined by the same template path.
 */
namespace Tenon.Game;

/// <summary>What is seen and heard when coins reach a counter.</summary>
public static class CoinEffects
{
    /// <summary>
    /// CoinAnim draws its picture at this size too.
    /// </summary>
    public const float CoinSize = 92;

    private const string addCoinParticle = "Prefabs/UI/LevelModel/Element/CollectCoinEft";
    private const float SparkleSeconds = 2;

    public static void PlayLanding() => AudioController.Instance.PlayIntervalSound(SoundConstants.Coins_Collect, 0.1f, 0.1f);

    public static void PlayEnd() => AudioController.Instance.PlayIntervalSound(SoundConstants.Coins_EndCollect, 0.4f, 0.1f);

    public static Node Sparkle(Node? parent)
    {
        var sparkle = Resources.Instantiate(addCoinParticle, parent);
        // The burst removes itself, so the caller need not, and must not rely on the returned node
        // after two seconds. Its longest particle lives 0.5 seconds, well within that time.
        sparkle.DestroyAfter(SparkleSeconds);
        return sparkle;
    }

    [Template(addCoinParticle)]
    private static Particles Build() => new(
        new Emitter("fx/glow")
        {
            Burst = 1,
            Size = (130, 150),
            Life = (0.22f, 0.22f),
            EndScale = 1.4f,
            Colors = [Theme.Gold],
            Additive = true
        },
        new Emitter("fx/spark")
        {
            Burst = 5,
            Speed = (240, 420),
            Drag = 4,
            Size = (26, 44),
            Life = (0.3f, 0.5f),
            EndScale = 0.2f,
            Colors = [Theme.Gold, Theme.Cream],
        });
}
