/*
 * Fills the pools from the template folders when the table is created, then serves views from
 * them. The text of a record's enum value is the key for taking a view out, so a template must be
 * named exactly like its enum member. Views have to go back under the key they came from, or a
 * later request would get the wrong kind.
 */
namespace Tenon.Game;

/// <summary>Hands out and takes back the views of cells, covers and decors. Each kind has a pool, named after it.</summary>
public sealed class ElementsGenerator
{
    public const string Cells = "Prefabs/Element/Cell/";
    public const string Covers = "Prefabs/Element/Cover/";
    public const string Decors = "Prefabs/Element/Decor/";

    private const string PuzzleShadowPool = "puzzleShadow";

    public ElementsGenerator() => Init();

    public static ElementsGenerator Instance => Runtime.Local<ElementsGenerator>();

    /// <summary>
    /// None means an empty cell and gives null, without asking a pool.
    /// </summary>
    public BaseBlock? Generate(BlockData blockData, Node? parent) =>
        blockData.Type == BlockType.None ? null : Kestrun.ObjectPool<BaseBlock>.PopObject(blockData.Type.ToString(), parent);

    public BlockCover? GenerateCover(BlockData blockData, Node? parent) =>
        blockData.CoverType == CoverType.None ? null : Kestrun.ObjectPool<BlockCover>.PopObject(blockData.CoverType.ToString(), parent);

    public BlockDecor? GenerateDecor(DecorData decorData, Node? parent) =>
        decorData.Type == DecorType.None ? null : Kestrun.ObjectPool<BlockDecor>.PopObject(decorData.Type.ToString(), parent);

    public PuzzleHintShadow? GeneratePuzzleShadow(string name, Node? parent) =>
        string.IsNullOrEmpty(name) ? null : Kestrun.ObjectPool<PuzzleHintShadow>.PopObject(name, parent);

    /// <summary>
    /// The pool is chosen by the type that the record has now, so this must be called before the
    /// record's type changes. A view that is null or no longer live is ignored.
    /// </summary>
    public void Recycle(BlockData blockData, BaseBlock? block)
    {
        if (!block.IsLive())
        {
            return;
        }

        Kestrun.ObjectPool<BaseBlock>.PushObject(blockData.Type.ToString(), block);
        block.OnRecycle();
    }

    /// <summary>The view goes back to the pool that it came from, whatever cover its record has by now.</summary>
    public void RecycleCover(BlockData blockData, BlockCover? blockCover)
    {
        if (blockCover.IsLive())
        {
            Kestrun.ObjectPool<BlockCover>.PushObject(blockCover.Kind.ToString(), blockCover);
        }
    }

    /// <summary>
    /// Here too the record names the pool, so its type must still be the one that GenerateDecor
    /// saw.
    /// </summary>
    public void RecycleDecor(DecorData decorData, BlockDecor? blockDecor) =>
        Kestrun.ObjectPool<BlockDecor>.PushObject(decorData.Type.ToString(), blockDecor);

    public void RecyclePuzzleShadow(PuzzleHintShadow? shadow)
    {
        if (shadow.IsLive())
        {
            // No record is at hand, so the shadow's own name has to match its pool.
            Kestrun.ObjectPool<PuzzleHintShadow>.PushObject(shadow.name, shadow);
        }
    }

    private static void Init()
    {
        Register<BaseBlock>(Cells);
        Register<BlockCover>(Covers);
        Kestrun.ObjectPool<PuzzleHintShadow>.AddObjectPrefab(PuzzleShadowPool, Resources.Template(PuzzleHintShadow.TemplatePath));
        Register<BlockDecor>(Decors);
    }

    /// <summary>
    /// The template at Prefabs/Element/Cell/Stickman, for instance, is registered as Stickman,
    /// which is what BlockType.Stickman gives as text.
    /// </summary>
    private static void Register<T>(string folder) where T : Component
    {
        foreach (var template in Resources.TemplatesUnder(folder))
        {
            Kestrun.ObjectPool<T>.AddObjectPrefab(template.Name, template);
        }
    }
}
