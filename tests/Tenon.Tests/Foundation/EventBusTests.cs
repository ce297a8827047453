/*
 * Checks the order in which the event dispatcher calls its listeners, and what happens when one of
 * them changes the bus during a dispatch. Each listener appends its letter to one shared string,
 * so the string is the record of calls.
 */
namespace Tenon.Tests;

public sealed class EventBusTests
{
    private const AppEventType Kind = AppEventType.GAME_WIN;

    private readonly EventDispatcher bus = new();
    private string heard = "";

    [Fact]
    public void PriorityComesFirstAndADuplicateChangesNothing()
    {
        bus.AddEventListener(Kind, A);
        bus.AddEventListener(Kind, B);
        bus.AddEventListener(Kind, C, priority: 1);
        // B is already listening, so this second add neither calls it twice nor lifts it to
        // priority 9.
        bus.AddEventListener(Kind, B, priority: 9);
        bus.DispatchEvent(Kind);

        Assert.Equal("cab", heard);
    }

    [Theory]
    [InlineData("remove itself", "xab|ab")]
    [InlineData("remove a later one", "xb|xb")]
    [InlineData("add", "xab|xabc")]
    [InlineData("add, then remove itself and a later one", "xb|bc")]
    [InlineData("remove all", "x|")]
    [InlineData("dispatch", "xxabab|xab")]
    [InlineData("stop", "x|xab")]
    public void AListenerMayChangeTheBusUnderItsOwnDispatch(string deed, string expected)
    {
        bus.AddEventListener(Kind, Meddler);
        bus.AddEventListener(Kind, A);
        bus.AddEventListener(Kind, B);
        bus.DispatchEvent(Kind);
        heard += "|";
        bus.DispatchEvent(Kind);

        Assert.Equal(expected, heard);

        void Meddler(AppEvent notice)
        {
            heard += "x";
            // Only the first call finds exactly "x", so the deed is done once. This also ends the
            // nested dispatch: its Meddler makes "xx" and returns, giving "xxabab".
            if (heard != "x")
            {
                return;
            }

            Do("add", () => bus.AddEventListener(Kind, C));
            Do("itself", () => bus.RemoveEventListener(Kind, Meddler));
            Do("later", () => bus.RemoveEventListener(Kind, A));
            Do("all", () => bus.RemoveEventListener(Kind, null));
            Do("dispatch", () => bus.DispatchEvent(Kind));
            Do("stop", notice.StopPropagation);
        }

        // Runs the action if the deed's text contains the word, so one row can ask for several, in
        // the order of the calls above.
        void Do(string word, Action action) => (deed.Contains(word) ? action : null)?.Invoke();
    }

    private void A(AppEvent _) => heard += "a";

    private void B(AppEvent _) => heard += "b";

    private void C(AppEvent _) => heard += "c";
}
