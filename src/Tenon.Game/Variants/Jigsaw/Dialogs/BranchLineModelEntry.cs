/*
 * Puts a jigsaw button on the home page that opens the line's screen, reports the press and
 * remembers it in KVStorage.
 */
namespace Tenon.Game;

/// <summary>The home page's button to the jigsaw line.</summary>
public sealed class BranchLineModelEntry(AnimatedButton btn) : Component
{
    public static BranchLineModelEntry Create()
    {
        var face = HomeKit.TabEntry("home/jigsaw", "jigsaw_line", null);
        // The tab's own press effect is taken off before AnimatedButton goes on, so that only one
        // of them answers a press.
        face.Get<ButtonDownEffect>()!.Detach();
        face.Detach();
        return face.Attach(new BranchLineModelEntry(face.Attach(new AnimatedButton())));
    }

    protected override void OnEnable() => btn.onClick.Add(OnClick);

    /// <summary>
    /// Balances the Add in OnEnable; without it, each hiding and showing would make one press run
    /// OnClick once more.
    /// </summary>
    protected override void OnDisable() => btn.onClick.Clear();

    private static void OnClick()
    {
        BranchLineListDialog.ShowDialog();
        ClickSound.Play();
        Reg.PlatformAPI.ReportRealTimeEvent("branchline", "entry_clk", "");
        KVStorage.SetBool("jigsaw_clicked", true);
        KVStorage.Flush();
        HomeEntryManager.Instance.OnMiniTabClick();
    }
}
