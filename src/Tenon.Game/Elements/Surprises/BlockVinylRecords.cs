/*
 * Shoots notes from a turntable onto other blocks. At the end of a step ShootNotes takes targets
 * from the EhVinylRecords rule until none is left, readies the note cover on each and sends a note
 * flying. Land then plays the hit and activates that cover.
 */
namespace Tenon.Game;

public sealed class BlockVinylRecords : BaseBlock
{
    /// <summary>World units a second.</summary>
    private const float flySpeed = 2;

    private const float NoteHop = 0.2f;

    private readonly Template notePre = new("FlyingNote", ElementEffects.FlyingNote);
    private EhVinylRecords? vinylRecordsHandler;

    public override void OnHandleCompleteWithMatched() => ShootNotes();

    /// <summary>A shot that had to wait for a block may be taken in a move that clears nothing.</summary>
    public override void OnHandleComplete() => ShootNotes();

    protected override void BindRule() => vinylRecordsHandler = FindRule<EhVinylRecords>();

    private void ShootNotes()
    {
        while (vinylRecordsHandler?.PopChoice() is { } target)
        {
            // PopChoice has already given this target up, so one that was removed or has no view
            // is dropped for good, and the loop goes on to the next.
            if (target.hasEliminated || boardZone.ViewOf(target) is not { } view)
            {
                continue;
            }

            // The view's cover is set up first, so that NoteOn can find it; the cover then waits
            // for its note to land.
            view.InitCover();
            NoteOn(target)?.AwaitNote();
            Shoot(target);
        }
    }

    private void Shoot(BlockData target)
    {
        ShowEffect(ElementEffects.NoteShot);
        var to = TilePosition(target);
        float seconds = SecondsTo(to, flySpeed);
        var flight = ElementFlights.Begin();
        var note = flight.Carry(notePre, Node.Position, normalScale);
        flight.Route(() => Land(target)).Then(note.JumpTo(to, NoteHop, 1, seconds)).With(note.RotateTo(360, seconds, Ease.OutSine));
    }

    private void Land(BlockData target)
    {
        ShowEffect(ElementEffects.NoteHit, TilePosition(target));
        // NoteOn searches again, because the block may have lost its view or its cover while the
        // note flew; then the hit effect is all that shows.
        NoteOn(target)?.MusicNoteActive();
    }

    private MusicNoteCover? NoteOn(BlockData block) => boardZone.ViewOf(block)?.GetCoverByType(CoverType.MusicNote) as MusicNoteCover;

    [Template(ElementsGenerator.Cells + nameof(BlockType.VinylRecords))]
    private void Build()
    {
        var disc = CellArt.Picture("vinyl_disc").At(-2, 4);
        BuildTile("vinyl_deck", disc, CellArt.Picture("vinyl_arm"));
        this.Attach(new Animator(new Clip("Spin", 3).Looping().Turn(disc, (0, 0f), (3, -360f, Ease.Linear))));
    }
}
