/*
 * Runs the clown's skill by handing the throw to a ClownEmitter. Show brings back the held box,
 * PreRelease chooses the blocks, and OnRelease hides the box and sends the emitter from the same
 * spot to the centre of the cross. The base release is passed along as a callback, so it runs when
 * the box opens and not at the throw.
 */
namespace Tenon.Game;

/// <summary>Throws a jack-in-the-box, whose springs clear a row and a column.</summary>
public sealed partial class Clown : SkillHero
{
    public const string AssetName = "clown";

    private const float SpecialHitDelay = 1.2f;

    private readonly Template emitterPrefab = Resources.Template(ClownEmitter.TemplatePath)!;

    public override void Show(Vector2 returnPoint, Vector2 appearPoint)
    {
        base.Show(returnPoint, appearPoint);
        boxObj.SetActive(true);
    }

    public override void PreRelease()
    {
        base.PreRelease();
        CalculateSelectBlocks();
    }

    public override void OnRelease()
    {
        boxObj.SetActive(false);
        if (IsUIShowed)
        {
            return;
        }

        PlaySound(SoundConstants.HeroSkillRelease);
        // The centre comes from the first entry of the cross skill's list. Another kind of skill,
        // an empty list or a null additional ends the method here.
        if (skillBasic is not CrossSkill { handleEliminateInfoList: [{ matchInfo.additional: { } centre }, ..] })
        {
            return;
        }

        var emitter = emitterPrefab.Instantiate<ClownEmitter>(boardZone);
        emitter.Node.Position = boxObj.Node.Position;
        // The emitter reads boardZone while Release builds its tweens, so it has to be set first.
        emitter.boardZone = boardZone;
        emitter.PreRelease();
        emitter.Release(boardZone.TilePosition(centre.column, centre.row), base.OnRelease);
        TryEliminateSpecialElement(SpecialHitDelay);
    }
}
