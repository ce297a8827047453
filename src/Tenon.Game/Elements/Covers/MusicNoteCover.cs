/*
 * Draws a swaying note that can be hidden while a shot is on its way and shown again by
 * MusicNoteActive.
 */
namespace Tenon.Game;

public sealed class MusicNoteCover : BlockCover
{
    public Node musicNote = null!;

    public override CoverType Kind => CoverType.MusicNote;

    public override void Setup(BlockData blockData, LevelInfo levelData)
    {
        base.Setup(blockData, levelData);
        // A reused view may still be hidden by AwaitNote.
        MusicNoteActive();
    }

    /// <summary>Hides the note while the record's shot is on its way.</summary>
    public void AwaitNote() => musicNote.SetActive(false);

    public void MusicNoteActive() => musicNote.SetActive(true);

    [Template(ElementsGenerator.Covers + nameof(CoverType.MusicNote))]
    private void Build()
    {
        // The note and coverIcon share one node, so hiding the note hides the whole picture.
        Add(musicNote = (coverIcon = CellArt.Picture("note")).Node.Scaled(0.85f).At(0, 3));
        this.Attach(new Animator(new Clip("Sway", 1.6f).Looping().Turn(musicNote, (0, -6f), (0.8f, 6f), (1.6f, -6f))));
    }
}
