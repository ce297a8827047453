namespace Tenon.Tools;

// The ways into a level other than the next one, and a level played badly.
internal static partial class Victim
{
    /// <summary>The offer of a second chance for watching an advert.</summary>
    private const string FreeReviveButton = "revive_free";

    /// <summary>An advert lasts five seconds; the reward comes a moment after.</summary>
    private const float AdvertSeconds = 6;

    /// <summary>Time for a lost level's banner to give way to the offer of a second chance.</summary>
    private const float LossSeconds = 10;

    /// <summary>The map's side roads below the level reached are a few drags of so many units, in so many steps, back.</summary>
    private const int MostMapDrags = 6;
    private const float MapDragLength = 1200;
    private const int MapDragSteps = 30;

    /// <summary>A level already won, chosen from the list of levels to play again.</summary>
    private static void ChooseAnOldLevel(Player player, Chance chance)
    {
        TestApp app = player.Game.App;
        if (!player.ClickFirst("levels"))
        {
            return;
        }

        app.Run(ChoreLookSeconds);
        List<Node> won = player.Controls().FindAll(node => node.Get<LevelSelect>() is { lockGroup.IsActive: false, nowGroup.IsActive: false });
        if (won.Count > 0)
        {
            app.Click(chance.Among(won));
        }
        else
        {
            GoHome(player);
        }
    }

    /// <summary>
    /// A side level that stands open on the map, begun from its node once the map has been dragged back to it; the next
    /// main level if none comes into view.
    /// </summary>
    private static void ChooseASideLevel(Player player, Chance chance)
    {
        TestApp app = player.Game.App;
        GoHome(player);
        for (int drags = 0; drags < MostMapDrags && player.IsHome; drags++)
        {
            List<Node> open = player.Controls().FindAll(node => node.Get<LevelMapNode>() is { isUnlock: true, branchLevelInfo: not null });
            if (open.Count > 0)
            {
                app.Click(chance.Among(open));
                app.Run(ChoreLookSeconds);
                return;
            }

            // Held still before it lets go, so that the map moves as far as the pointer and no further.
            var (from, to) = (new Vector2(0, -MapDragLength / 2), new Vector2(0, MapDragLength / 2));
            app.Drag(from, to, MapDragSteps, release: false);
            app.Run(ErrandLookSeconds);
            app.Runtime.Input.Release(to);
            app.Run(ErrandLookSeconds);
        }
    }

    /// <summary>
    /// The level in front played carelessly, until it is lost or won, as it may be by chance. A tutorial takes only the
    /// moves that it asks for.
    /// </summary>
    private static void PlayCarelessly(Traveller traveller, Chance chance)
    {
        Player player = traveller.Player;
        traveller.GoOnUntil(() => player.IsAtBoard && player.Game.Session.widgets.Count > 0);
        for (int looks = 0; looks < CarelessMoves && player.IsAtBoard; looks++)
        {
            _ = Dialog.Top is GuideDialog ? player.MakeMove() : player.DropAnywhere(chance);
            player.Game.App.Run(CarelessLookSeconds);
        }

        // The offer of a second chance comes after the banner. One in two watches the advert through for it, unless the
        // lives are in use, which run out only when the level is given up.
        for (int looks = 0; looks < LossSeconds / ErrandLookSeconds && Dialog.Top is null or GuideDialog; looks++)
        {
            player.Game.App.Run(ErrandLookSeconds);
        }

        if (Dialog.Top is LevelBackLifeDialog && !ConfigController.IsEnergyEnable() && chance.Range(0, 2) == 0
            && player.ClickFirst(FreeReviveButton))
        {
            player.Game.App.Run(AdvertSeconds);
        }
    }
}
