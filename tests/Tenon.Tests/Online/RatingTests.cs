/*
 * Checks the rating dialog and the share and feedback buttons by what reaches the desktop and what
 * the player is told. OnlineApp stands in for the desktop shell and keeps each copied text or
 * opened address in HandedToDesktop.
 */
namespace Tenon.Tests;

public sealed class RatingTests
{
    private const string Addresses = """{"feedback_url":"mailto:us@example.org","rate_url":"https://example.org/rate"}""";

    [Theory]
    [InlineData("Star4", "mailto:us@example.org")]
    [InlineData("Star3 Star5", "https://example.org/rate")]
    [InlineData("Star5 Star1", "https://example.org/rate")]
    public void FiveStarsAreFinalAndLeadToRatingFewerToFeedback(string clicks, string opened)
    {
        using var app = new OnlineApp(settings: Addresses);
        app.Open(() => RateUsDialog.ShowDialog(null));
        // Without a star there is nothing to send.
        Assert.Null(app.App.Reachable("send"));

        app.Click([.. clicks.Split(), "send"]);

        Assert.Equal([opened], app.HandedToDesktop);
        // Only five stars mark the rating as finished, even if a lower star is clicked afterwards.
        Assert.Equal(clicks.Contains('5'), Prefs.GetInt("RateusFinish") == 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatWaitsForTheDialogRunsOnceHoweverItIsClosed(bool byBackKey)
    {
        using var app = new OnlineApp();
        int closed = 0;
        app.Open(() => RateUsDialog.ShowDialog(() => closed++));
        // Found before the dialog closes, since Dialog.Top no longer leads to it then. The clicks
        // below don't step the game, so both land before the closing plays out.
        Node close = Dialog.Top!.Find("close")!;

        if (byBackKey)
        {
            app.App.PressKey(Key.Escape);
        }

        app.App.Click(close);
        app.App.Click(close);
        app.Run();

        Assert.Equal(1, closed);
    }

    [Fact]
    public void SharingAndFeedbackSayWhatTheyDid()
    {
        using var app = new OnlineApp();
        app.Click("settings", "share");
        Assert.Equal("Copied to the clipboard", app.Toast);

        app.Click("feedback");
        Assert.Equal("This isn’t available yet", app.Toast);
        // Single also shows that feedback without an address handed over nothing: the one text is
        // that of sharing.
        Assert.Contains("level 12", Assert.Single(app.HandedToDesktop));
    }
}
