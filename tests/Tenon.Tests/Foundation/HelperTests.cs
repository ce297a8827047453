/*
 * Checks small helpers that the game leans on: sorting and random picks, time texts, countdowns,
 * object pools, frame animation and JSON records. The tests are independent of each other; those
 * that need time to pass run the shared app's clock, and the pools are reached through static
 * members. The nested Animal, Owl and Nest types exist only to be written and read as records.
 */
using System.Text.Json;
using Tenon.Game.Kestrun;
using TimeUtil = Tenon.Game.TimeUtil;

namespace Tenon.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void SortsLeaveTiesWhereTheExchangesPutThem()
    {
        List<string> items = ["2a", "2b", "1"];
        CollectionHelper.mOrderBy(items, item => item[0]);

        // Exchanging the first and last items puts "1" in front and "2a" behind "2b"; a stable
        // sort would keep "2a" first.
        Assert.Equal(["1", "2b", "2a"], items);
    }

    [Fact]
    public void AskingForTooManyDistinctItemsGivesAllThereAre() =>
        Assert.Equal([1, 2], CollectionHelper.GetRandomItems([1, 2, 2, 1], 4).Order());

    [Theory]
    [InlineData(59, "0min")]
    [InlineData(89999, "24h  59min")]
    [InlineData(90000, "1d  1h")]
    public void LongTimesShowDaysFromTheTwentyFifthHour(int seconds, string expected) =>
        Assert.Equal(expected, TimeUtil.TimeFormatDaysAndHours(seconds));

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(89999, "24:59:59")]
    [InlineData(90000, "1d  1h")]
    [InlineData(430_000, "4d  23h")]
    public void ClockCountdownsTurnToDaysFromTheTwentyFifthHour(int seconds, string expected) =>
        Assert.Equal(expected, TimeUtil.FormatCountdown(seconds));

    [Fact]
    public void ACountdownFollowsTheDevicesClockAndEndsOnce()
    {
        var centre = Scenes.Add(new CountDownCenter());
        var heard = new List<int>();
        centre.StartCountDown(100, "key", left =>
        {
            heard.Add(left);
            if (left == 0)
            {
                // Restarting the same key from within its last call adds nothing to the list in
                // the time that follows.
                centre.StartCountDown(5, "key", heard.Add);
            }
        });
        app.Run(1.5f);
        // Setting the clock back makes the time left longer than before, and the listener hears
        // nothing of it. The jump of an hour then passes the end, and it hears 0 without the
        // seconds between.
        app.Runtime.Clock.ShiftCalendar(TimeSpan.FromSeconds(-30));
        app.Run(2);
        app.Runtime.Clock.ShiftCalendar(TimeSpan.FromHours(1));
        app.Run(2);

        Assert.Equal([100, 99, 0], heard);
    }

    [Fact]
    public void APoolReusesLiveObjectsOnceAndKeepsItsFirstTemplate()
    {
        ObjectPool<BaseEffect>.AddObjectPrefab("puff", new Template("first", () => new BaseEffect { duration = 0.5f }));
        ObjectPool<BaseEffect>.AddObjectPrefab("puff", new Template("second", () => new BaseEffect()));
        var effect = Show();
        app.Run(0.5f);
        // Half a second is the first template's duration, so the second template under the same
        // key was not taken.
        Assert.False(effect.Node.IsActive);

        // The effect has already ended by itself. Recycling it again must not store it twice, or
        // the two Show calls below would both return it.
        effect.RecycleEffect();
        Assert.Same(effect, Show());
        Assert.NotSame(effect, Show());

        effect.RecycleEffect();
        // A destroyed object may still lie in the pool, and Show must pass over it and give a live
        // one.
        effect.DestroyNow();
        Assert.True(Show().IsLive());
        Assert.Null(GameEffectManager.Instance.ShowEffect("unknown", Vector2.Zero));

        static BaseEffect Show() => GameEffectManager.Instance.ShowEffect("puff", Vector2.Zero)!;
    }

    [Fact]
    public void ASinglePoolTakesItsLastTemplateAndPushingMovesNothing()
    {
        var holder = Scenes.Add(new Image());
        SimpleObjectPool<BaseEffect>.AddObjectPrefab(new Template("first", () => new BaseEffect { duration = 1 }));
        SimpleObjectPool<BaseEffect>.AddObjectPrefab(new Template("second", () => new BaseEffect { duration = 3 }));
        // A null template is ignored, so the second one with its duration of 3 stays in force.
        SimpleObjectPool<BaseEffect>.AddObjectPrefab(null);
        var item = SimpleObjectPool<BaseEffect>.PopObject(holder)!;
        Assert.Equal(3, item.duration);

        (item.Node.Position, item.duration) = (new Vector2(5, 6), 7);
        SimpleObjectPool<BaseEffect>.PushObject(item);
        // The second push must not add a second entry; the last assertion would otherwise get the
        // same item again.
        SimpleObjectPool<BaseEffect>.PushObject(item);
        Assert.Equal((false, holder.Node), (item.Node.IsActive, item.Node.Parent));

        // The item comes back active but otherwise as it was left: the same parent, position and
        // duration. Nothing resets it to the template.
        Assert.Same(item, SimpleObjectPool<BaseEffect>.PopObject());
        Assert.Equal((true, holder.Node, new Vector2(5, 6), 7f), (item.Node.IsActive, item.Node.Parent, item.Node.Position, item.duration));
        Assert.NotSame(item, SimpleObjectPool<BaseEffect>.PopObject());
    }

    [Fact]
    public void FramesLoopWithTheirRestAndTellTheListeners()
    {
        Sprite[] frames = [Sprite.Load("ui/coin"), Sprite.Load("ui/star")];
        var image = new Image();
        var loops = 0;
        Scenes.Add(
            image.Attach(new ImageFrame(image, frames) { fps = 10, loops = 2, loopInterval = 0.5f })).AddLoopListener(() =>
                loops++);

        // Two frames at 10 a second take 0.2 s, and the rest lasts until 0.7 s. At 0.6 s the last
        // frame is still held and one loop is counted; at 0.75 s the second round shows the first
        // frame.
        app.Run(0.6f);
        Assert.Equal((frames[1], 1), (image.Sprite, loops));
        app.Run(0.15f);
        Assert.Equal(frames[0], image.Sprite);
        app.Run(3);
        Assert.Equal((frames[1], 2), (image.Sprite, loops));
    }

    [Fact]
    public void ARecordKeepsItsKindButCannotNameAForeignOne()
    {
        // Mood is set so that its absence from the text shows that a NonSerialized field is left
        // out.
        var text = JsonRecordSerializer.ConvertToJson<Animal>(new Owl { Mode = GameModeType.Daily, Mood = 3 }, compressed: true);

        Assert.Equal("""{"$type":"Owl","Mode":"Daily"}""", text);
        Assert.IsType<Owl>(JsonRecordSerializer.LoadJsonText<Animal>(text));
        // A type name from outside the known kinds is refused, and so is a text without any, as
        // Animal itself is abstract.
        Assert.Throws<JsonException>(() => JsonRecordSerializer.LoadJsonText<Animal>(text.Replace("Owl", "System.IO.FileInfo")));
        Assert.Throws<JsonException>(() => JsonRecordSerializer.LoadJsonText<Animal>("{}"));

        CacheUtil<Owl>.Save(new Owl { Mode = GameModeType.Daily }, "cache/owl");
        Assert.Equal(GameModeType.Daily, CacheUtil<Owl>.Load("cache/owl")?.Mode);
        Assert.Null(CacheUtil<BuildInfo>.Load("cache/owl"));
    }

    [Theory]
    [InlineData(typeof(MainGameLevelData), """{"Goals": null}""", "Goals")]
    [InlineData(typeof(MainGameLevelData), """{"AllBlock": [{"X": 1}, null]}""", "AllBlock")]
    [InlineData(typeof(MainGameLevelData), """{"AllBlock": [{"RandomTypes": null}]}""", "RandomTypes")]
    [InlineData(typeof(Nest), "{}", "eggs")]
    public void ARecordLeftHoldingANullItsFieldForbidsIsRefusedByName(Type type, string text, string field) =>
        Assert.Contains(
            $"\"{field}\"", Assert.Throws<JsonException>(() => JsonSerializer.Deserialize(text, type, RecordJson.Compact)).Message);

    [Fact]
    public void ANullThatAFieldAllowsIsKept()
    {
        Assert.Null(JsonRecordSerializer.LoadJsonText<TmRankingRewardSaving>("""{"rewards": null}""")!.rewards);
        Assert.Equal([1], JsonRecordSerializer.LoadJsonText<Nest>("""{"eggs": [1]}""")!.eggs);
    }

    public abstract class Animal
    {
        public GameModeType Mode;
    }

    public sealed class Owl : Animal
    {
        [NonSerialized]
        public int Mood;
    }

    /// <summary>A record that the reader can only make without its initialisers.</summary>
    public sealed class Nest
    {
        public List<int> eggs = [];

        private Nest()
        {
        }
    }
}
