/*
 * Checks the campaign's level files against what its generator builds, then plays one side-road
 * level from the map to its reward. The first test only compares data, while the second drives the
 * whole app and lets a bot solve the level.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void TheLevelFilesAreWhatThePlanGenerates()
    {
        var (campaign, tunings) = (new Campaign(), new TuningTable());

        Assert.DoesNotContain(campaign.Recipes, recipe => recipe.IsTuned && !tunings.Has(recipe));
        // Line endings are normalised, so a checkout that writes CRLF still matches.
        Assert.All(campaign.Build(tunings),
            file => Assert.Equal(file.Value, File.ReadAllText(LevelFile.PathOf(file.Key)).ReplaceLineEndings("\n")));
    }

    [Fact]
    public void ABridgeOnASideRoadIsPlayedFromTheMapAndOpensTheRoadsEnd()
    {
        var road = MapAtlas.SideRoads.First(road => road.Reward == SideRoadReward.Restroom);
        var app = TestApp.Start(highestLevel: road.MainLevel + 1, profile: () => KVStorage.SetInt($"branch_{road.BranchId}", 2));
        using var game = new TestGame(app);
        Dialog.Top?.Close();
        app.Run(1);

        app.Click(Scenes.FindAll<LevelMapNode>().Single(node => node.branchLevelInfo?.branchLevelID == road.Levels.Last()));
        app.Click(app.WaitFor<ElementCollectDialog>().Find("play")!);
        app.Run(3);
        new SkilledBot().PlayLevel(game);
        app.WaitFor<MainGameWinDialog>();
        app.RunUntil(() => app.Reachable("claim") != null);
        app.Click("claim");
        app.Run(4);

        Assert.True(BranchPlayManager.Instance.GetBranchUnlockState(road.BranchId, 3));
        // Winning on a side road must leave the main line's progress where the start put it.
        Assert.Equal(road.MainLevel + 1, UserData.Instance.CurMaxLevel);
    }
}
