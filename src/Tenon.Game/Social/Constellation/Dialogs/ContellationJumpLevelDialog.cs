/*
 * Takes a level number from a text field and leaves it in ConstellationManager. Confirming sets
 * isJumpLevel and jumpLevelId together, while the cross switches isJumpLevel off and leaves the
 * number as it was.
 */
using System.Globalization;

namespace Tenon.Game;

/// <summary>Lets a tester name a constellation level.</summary>
public sealed class ContellationJumpLevelDialog : Dialog
{
    private TextField inputLevel = null!;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(ContellationJumpLevelDialog));

    /// <summary>Anything but a number changes nothing, and the dialog stays for another try.</summary>
    private void OnConfirmClick()
    {
        // The invariant culture reads the number alike under every language setting. Empty text
        // and numbers too large for an int fail here too.
        if (int.TryParse(inputLevel.Text, CultureInfo.InvariantCulture, out int level))
        {
            ConstellationManager.Instance.isJumpLevel = true;
            ConstellationManager.Instance.jumpLevelId = level;
            Close();
        }
    }

    private void OnCloseClick()
    {
        ConstellationManager.Instance.isJumpLevel = false;
        Close();
    }

    [Template(DialogUtil.Folder + nameof(ContellationJumpLevelDialog))]
    private void Build() => BuildPanel(860, 620, Kit.Title("jump_level"), Kit.CloseButton(OnCloseClick),
        Kit.Card(740, 240, inputLevel = Kit.Field("level_number")).At(0, 66),
        Kit.Button("ok", Tone.Leaf, OnConfirmClick).At(0, -170));
}
