/*
 * Runs the random player over the whole game and judges the run by whether Run throws. One test
 * wants clean runs for several seeds, one wants the same seed to give the same pictures, and one
 * plants a fault and wants it reported. Faults and picture samples both hang on the app's Stepped
 * event, so they must be attached before Run is called.
 */
using System.Security.Cryptography;

namespace Tenon.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void FiveMinutesOfMonkeyingBreakNothing(int seed)
    {
        using var monkey = new Monkey(seed);
        // The exception is caught rather than left to fly, so that the failure message can carry
        // the trail of what the monkey did.
        Exception? failure = Record.Exception(() => monkey.Run(minutes: 5));

        Assert.True(failure == null, $"{failure}\n{string.Join('\n', monkey.Trail)}");
        // A run that never made a move would also end without an exception, so at least one move
        // must have been seen.
        Assert.Contains(monkey.Seen, sight => sight.StartsWith("move: ", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameFrames()
    {
        static List<string> Frames(int seed)
        {
            const int StepsApart = 300;
            var frames = new List<string>();
            using var monkey = new Monkey(seed);
            monkey.App.Stepped += () =>
            {
                if (monkey.App.Runtime.Clock.Frame % StepsApart == 0)
                {
                    // A hash stands in for the picture, which keeps the list small and still
                    // differs when a single pixel does.
                    frames.Add(Convert.ToHexString(SHA256.HashData(monkey.App.Runtime.Screenshot(270, 480))));
                }
            };
            monkey.Run(minutes: 1);
            return frames;
        }

        List<string> first = Frames(11);
        // Without enough different pictures, two runs stuck on one screen would compare as equal
        // and prove nothing.
        Assert.True(first.Distinct().Count() > 5);
        Assert.Equal(first, Frames(11));
    }

    [Theory]
    [InlineData("throws", "logged an error")]
    [InlineData("forgets", "Lost progress")]
    [InlineData("hides a block", "Failed board check")]
    [InlineData("freezes", "No way out")]
    [InlineData("shows an error", "shown an error")]
    public void TheMonkeyNoticesAGameThat(string fault, string complaint)
    {
        const int ErrorFrame = 600;
        // A seed with no errand, which would look for its own screen first.
        using var monkey = new Monkey(seed: 13);
        // The chosen action runs after each step. "forgets" stores 250 until frame 100 and 1 from
        // then on, so the highest level falls; "freezes" takes the default arm.
        monkey.App.Stepped += fault switch
        {
            "throws" => () => monkey.App.Runtime.Post(() => throw new InvalidOperationException()),
            "forgets" => () => Prefs.SetInt(GameDefine.CUR_JIGSAW_MAX_LEVEL, monkey.App.Runtime.Clock.Frame < 100 ? 250 : 1),
            "hides a block" => () => Scenes.Find<BoardZone>()?.FindAll<BaseBlock>().ForEach(view => view.Node.Alpha = 0),
            "shows an error" => ShowAnError,
            _ => () => Scenes.Roots.ToList().ForEach(root => root.IgnoresPointer = true),
        };

        // A run that ends cleanly gives no exception and so a null message, which fails the check
        // as well.
        Assert.Contains(complaint, Record.Exception(() => monkey.Run(minutes: 2))?.Message);

        void ShowAnError()
        {
            // Steps go on after this frame, so comparing for equality shows the tip once instead
            // of renewing it at each step.
            if (monkey.App.Runtime.Clock.Frame == ErrorFrame)
            {
                TipController.Instance.ShowTip(LocalizedText.Text("saving_failed"));
            }
        }
    }
}
