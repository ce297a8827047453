/*
 * Holds the effect names, the shared colours, the emitter helpers and the one way to show an
 * effect on the board. The recipes in the other halves take an emitter from a helper, adjust
 * single values using a with expression, and wrap the result in Burst or Flying. Show then fetches
 * an effect by its short name and fits it to the board.
 */
namespace Tenon.Game;

/// <summary>The pooled effects of the elements. They are laid out for the small tile, and scaled with the board when shown.</summary>
public static partial class ElementEffects
{
    public const string Folder = EffectCacheAsset.Folder;
    public const int Order = 12;
    /// <summary>
    /// Higher than Order, so that flying things are drawn over the bursts.
    /// </summary>
    public const int FlightOrder = 14;

    public const string Clear = "eliminate_effect";
    public const string Puff = "element_puff";
    public const string Prompt = "eliminate_prompt";
    public const string MagnetLink = "magneteffect";
    public const string IceBreak = "ice_exp";
    public const string IceForm = "ice_bron";
    public const string IceBombBreak = "icebomb_broken";
    public const string IceTrail = "icebomb_trail";
    public const string VineBreak = "vine_broken";
    public const string ButterflyFlight = "bufferfly_fly";
    public const string Explosion = "time_bomb_end_effect";
    public const string RocketFlight = "specialbomb_fly";
    public const string SculptureHit = "sculpture_broken";
    /// <summary>
    /// A prefix and not a whole name: the recipe is registered with 1, 2 or 3 appended.
    /// </summary>
    public const string PaperBoxHit = "paperboxlife_";
    public const string PaperBoxBreak = "paperbox_broken";
    /// <summary>
    /// Also a prefix, completed by a lower-case colour name. Its length is used to cut that colour
    /// out again.
    /// </summary>
    public const string Scribble = "crayonbox_";
    public const string ScribbleGlow = "crayonbox_glow";
    public const string Surprise = "randomeffect";
    public const string NoteShot = "vinylrecords_shoot";
    public const string NoteHit = "vinylrecords_hit";
    public const string JigsawClick = "jigsawpuzzle_hit";
    public const string Scuffle = "police_fight";

    private static readonly Color Gold = Color.Hex(0xFFD34E);
    private static readonly Color Cream = Color.Hex(0xFFF6C8);
    private static readonly Color Frost = Color.Hex(0xBFEBFF);

    /// <summary>
    /// Answers null when the manager has no effect to give, so callers must check before using the
    /// result.
    /// </summary>
    public static BaseEffect? Show(string name, Vector2 position, LevelInfo level)
    {
        var effect = GameEffectManager.Instance.ShowEffect(name, position);
        if (effect == null)
        {
            return null;
        }

        // Detached before it is placed, so that the position and scale set next are not taken
        // relative to a parent.
        effect.SetParent(null);
        effect.Node.Position = position;
        // A pooled effect may still carry the rotation of its last use, hence the reset to 0. The
        // scale is the board's own times the level's tile factor: 0.5 and 0.8 would give 0.4.
        effect.Node.Rotated(0).Scale = BoardZone.Instance.Node.WorldScale * CellArt.ScaleFor(level);
        return effect;
    }

    /// <summary>
    /// A count of 0 gives no burst, for callers that set Rate instead.
    /// </summary>
    public static Emitter Sparks(int count, params Color[] colors) => new("fx/spark")
    {
        Burst = count,
        Life = (0.35f, 0.65f),
        Speed = (120, 340),
        Drag = 3.5f,
        Size = (22, 44),
        EndScale = 0.3f,
        Spin = (-200, 200),
        Colors = colors,
    };

    /// <summary>Pieces that are thrown up and fall.</summary>
    private static Emitter Debris(string sprite, int count, float size, params Color[] colors) => new(sprite)
    {
        Burst = count,
        Life = (0.55f, 0.85f),
        Speed = (160, 430),
        Angle = (20, 160),
        Gravity = 1500,
        Area = new Vector2(56),
        Size = (size * 0.55f, size),
        EndScale = 0.75f,
        Rotation = (0, 360),
        Spin = (-540, 540),
        Fade = (0, 0.3f),
        Colors = colors.Length > 0 ? colors : [Color.White],
    };

    /// <summary>
    /// Equal ends of a range fix the value, so life and size are not random. The size is the one at
    /// the start: a glow of 150 grows to 225.
    /// </summary>
    private static Emitter Glow(float size, Color color, float seconds = 0.35f) => new("fx/glow")
    {
        Burst = 1,
        Life = (seconds, seconds),
        Size = (size, size),
        EndScale = 1.5f,
        Colors = [color],
        Fade = (0.1f, 0.8f),
        Additive = true,
    };

    /// <summary>
    /// The size is the one at the end. A ring of 170 starts at 42.5 and grows fourfold to 170.
    /// </summary>
    private static Emitter Ring(float size, Color color) => new("fx/ring")
    {
        Burst = 1,
        Life = (0.4f, 0.4f),
        Size = (size / 4, size / 4),
        EndScale = 4,
        Colors = [color],
        Fade = (0, 0.7f),
    };

    /// <summary>
    /// The speed is the upper limit and half of it the lower, so 480 gives 240 to 480 before drag
    /// slows the puffs.
    /// </summary>
    private static Emitter Smoke(int count, float speed, params Color[] colors) => new("fx/smoke")
    {
        Burst = count,
        Life = (0.45f, 0.8f),
        Speed = (speed / 2, speed),
        Drag = 4,
        Size = (45, 70),
        EndScale = 1.6f,
        Rotation = (0, 360),
        Colors = colors,
        Fade = (0.05f, 0.7f),
    };

    /// <summary>
    /// Emits by rate with no burst, so the trail lasts as long as its carrier flies. A size of 34
    /// gives particles from 20.4 to 34.
    /// </summary>
    private static Emitter Trail(string sprite, float size, params Color[] colors) => new(sprite)
    {
        Rate = 32,
        Trails = true,
        Life = (0.3f, 0.55f),
        Speed = (10, 45),
        Size = (size * 0.6f, size),
        EndScale = 0.2f,
        Colors = colors,
    };

    /// <summary>An effect that plays once and returns to its pool.</summary>
    private static BaseEffect Burst(params Emitter[] emitters) =>
        new BaseEffect { duration = 1 }.Sorted(Order).Holding(new Particles(emitters));

    /// <summary>An effect that stays until whoever flies it gives it back.</summary>
    private static BaseEffect Flying(params SceneObject[] parts) =>
        new BaseEffect { isAutoRecycle = false }.Sorted(FlightOrder).Holding(parts);

    /// <summary>
    /// Expects lower-case names. Purple has no arm of its own and gets its colour from the default,
    /// as does any unknown name.
    /// </summary>
    private static Color ColorOf(string name) => Color.Hex(name switch
    {
        "red" => 0xEE4238,
        "blue" => 0x2F8BEA,
        "green" => 0x4FB52C,
        "yellow" => 0xFFD92E,
        _ => 0x9B4FE0u,
    });
}
