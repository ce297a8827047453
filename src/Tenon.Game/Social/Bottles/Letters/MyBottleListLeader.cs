/*
 * Feeds the letter history to a one-column list, and shows a heading instead when there are no
 * letters.
 */
namespace Tenon.Game;

/// <summary>The list of letters, newest first.</summary>
public sealed class MyBottleListLeader : ListLeader<MyBottleContainer, MyBottleCell, DriftBottleMessage>
{
    private const float Gap = 12;

    private Label notMessageContent = null!;

    /// <summary>
    /// Counts the gap into each row, matching the spacing given to Kit.List.
    /// </summary>
    protected override float CellHeight => cellHeight + Gap;

    protected override float CellWidth => 0;

    protected override int CellColumnCount => 1;

    protected override void OnAttach()
    {
        cellPrefab = Resources.Template(MyBottleCell.TemplatePath)!;
        Add(scrollRect = Kit.List(834, 1190, Gap), notMessageContent = Kit.Heading("bottle_none").Hidden());
    }

    protected override void GetModels()
    {
        // Called as Enumerable.Reverse because the list's own Reverse would turn the stored
        // history round in place.
        SetupModels([.. Enumerable.Reverse(DriftBottleManager.Instance.HistoryMessages)]);
        notMessageContent.SetActive(models is []);
    }
}
