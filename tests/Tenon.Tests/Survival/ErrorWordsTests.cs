/*
 * Checks which shown texts ErrorWords.ReadAsError takes for errors, in English and Japanese, and
 * when one is excused.
 */
namespace Tenon.Tests;

public sealed class ErrorWordsTests
{
    /// <summary>
    /// A failed login is excused if the game is offline or the player declined; a level that can't
    /// load never is. LEVEL FAILED is ordinary play despite its wording.
    /// </summary>
    [Theory]
    [InlineData("This level could not be loaded.", false, false, true)]
    [InlineData("データを保存できません。ディスクがいっぱいかもしれません。", false, false, true)]
    [InlineData("Login failed, please try again!", false, false, true)]
    [InlineData("Login failed, please try again!", true, false, false)]
    [InlineData("Login failed, please try again!", false, true, false)]
    [InlineData("This level could not be loaded.", true, true, true)]
    [InlineData("LEVEL FAILED", false, false, false)]
    [InlineData("Lines can’t hurt them. Clear a rocket to fire it at one.", false, false, false)]
    [InlineData("列を消してもこわれないよ。ロケットを消して撃ちこもう。", false, false, false)]
    public void AnErrorIsKnownByItsEnglishAndExcusedOnlyWhereItIsRight(string shown, bool isOffline, bool hasDeclined, bool isError) =>
        Assert.Equal(isError, ErrorWords.ReadAsError(shown, isOffline, hasDeclined));
}
