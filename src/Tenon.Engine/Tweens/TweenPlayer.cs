/*
 * Steps the free-standing tweens once per clock advance, then drops those that are over or have
 * been nested in a sequence.
 */
namespace Tenon.Engine;

internal sealed class TweenPlayer
{
    private readonly List<Tween> playing = [];

    public void Add(Tween tween) => playing.Add(tween);

    public void Advance(RuntimeClock clock)
    {
        // The count is read once, so a tween that a callback makes during this pass is appended
        // and first advances in the next.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (tween.IsNested || tween.IsOver)
            {
                continue;
            }

            try
            {
                tween.Advance(clock);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }
        playing.RemoveAll(static tween => tween.IsNested || tween.IsOver);
    }

    /// <summary>The free-standing tweens of a node and of its components.</summary>
    public List<Tween> On(Node node) => playing.FindAll(tween => !tween.IsNested && !tween.IsOver && tween.Target?.Place == node);
}
