/*
 * Feeds the content checks small faulty inputs and compares the problems they report with the
 * expected wording. Texts, sounds, names in source code, literal words, templates and the tour of
 * the running game each have their own test, and two music loops are measured directly. Several
 * tables include a sound case with a null problem, so a check that complains about everything
 * fails too. The tests share no changing state of their own; AssertNames holds the rule for the
 * tables that expect one problem or none.
 */
using System.IO;
using System.Runtime.InteropServices;

namespace Tenon.Tests;

/// <summary>Each part of the content check is shown a fault, and must name it.</summary>
public sealed class ContentCheckTests
{
    /// <summary>
    /// The first row is a correct translation. A null leaves the key out of the German table, while
    /// a blank keeps the key and must be reported in the same way. A stray closing brace counts as
    /// a placeholder fault even though {0} is there.
    /// </summary>
    [Theory]
    [InlineData("Noch {0} Züge", null)]
    [InlineData(null, "is missing")]
    [InlineData(" ", "is missing")]
    [InlineData("Noch Züge", "placeholders")]
    [InlineData("Noch {0} Züge}", "placeholders")]
    [InlineData("{0} more moves", "not translated")]
    [InlineData("Noch {0} \U000E0FFF", "U+E0FFF")]
    public void ATranslationIsHeldAgainstTheEnglishAndTheFonts(string? german, string? problem)
    {
        var problems = TextCheck.Problems(new()
        {
            ["en"] = new() { ["moves"] = "{0} more moves" },
            ["de"] = german == null ? [] : new() { ["moves"] = german },
        });

        AssertNames(problem, problems);
    }

    [Theory]
    [InlineData(20000, null)]
    [InlineData(30, "is silent")]
    [InlineData(short.MaxValue, "clips")]
    [InlineData(short.MinValue, "clips")]
    public void ASoundIsNeitherSilentNorClipping(short peak, string? problem)
    {
        // The samples are changed in place, through a writable view of the parsed data. The test
        // relies on that view lying over the bytes of file, since file is what the check is given
        // afterwards.
        byte[] file = TestApp.Library.ReadBytes("Sounds/Effect/" + SoundConstants.Bomb)!;
        var samples = MemoryMarshal.Cast<byte, short>(MemoryMarshal.AsMemory(Wave.Parse(file).Data).Span);
        samples.Clear();
        // One sample alone sets the peak, the rest being zero. The lowest short, -32768, is a case
        // of its own because it has no positive counterpart in a short.
        samples[100] = peak;

        Assert.Equal(problem, SoundCheck.ProblemOf(file));
    }

    [Theory]
    [InlineData(SoundConstants.HomeBGM)]
    [InlineData(SoundConstants.GameBGM)]
    public void AMusicLoopComesRoundWithoutAJumpInLoudnessOrAClick(string music)
    {
        // A listener hears a step of a few decibels between two half-seconds as the music going on; 16 as a restart.
        const double MostDecibels = 6;
        // Within a bar the samples move by about a hundred at a time; a click at the join would be a step of thousands.
        const int LargestJoinStep = 400;
        var wave = Wave.Parse(TestApp.Library.ReadBytes("Sounds/Effect/" + music)!);
        short[] samples = MemoryMarshal.Cast<byte, short>(wave.Data.Span).ToArray();
        int half = wave.SampleRate / 2;

        // The start of the loop is compared with its end, the two parts that meet when it repeats.
        // Twice the amplitude is four times the mean square, 10 * log10(4) or about 6.02 decibels,
        // and so just over the limit.
        Assert.InRange(Decibels(samples[..half]) - Decibels(samples[^half..]), -MostDecibels, MostDecibels);
        // The subtraction is done in int, so samples at opposite ends of the short range do not
        // overflow.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, LargestJoinStep);

        // Loudness is the mean of the squared samples on a decibel scale; only differences between
        // two parts matter here, so no reference level is needed.
        static double Decibels(short[] part) => 10 * Math.Log10(part.Average(sample => (double)sample * sample));
    }

    [Fact]
    public void ANamedSoundMustHaveAFileThatPlays()
    {
        using var app = TestApp.Bare();
        // The bare app's data folder serves as a library that holds nothing but the stray file, so
        // a sound named in the code has no file there.
        Directory.CreateDirectory(Path.Combine(app.DataFolder, "Sounds", "Effect"));
        File.WriteAllText(Path.Combine(app.DataFolder, "Sounds", "Effect", "stray.wav"), "not a sound");

        var problems = SoundCheck.Problems(new ResourceLibrary(app.DataFolder)).ToList();

        Assert.Contains("The sound Sounds/Effect/Bomb is missing.", problems);
        Assert.Contains("The sound Sounds/Effect/stray cannot be played: not a WAV file.", problems);
    }

    /// <summary>
    /// The first row must pass: its names exist, and "ui/icon_" + name is only the beginning of a
    /// name, which cannot be looked up whole. In the conditional, "yes" is a known key, so only the
    /// other branch may be reported.
    /// </summary>
    [Theory]
    [InlineData("""new Image("ui/star"), Kit.Title("yes"), Load("ui/icon_" + name), Get("level/weekHot")""", null)]
    [InlineData("""new Image("ui/stars")""", "picture ui/stars")]
    [InlineData("""Resources.Template("Prefabs/UI/Gone")""", "template Prefabs/UI/Gone")]
    [InlineData("""LocalizedText.Text(isOn ? "maybe" : "yes")""", "text 'maybe'")]
    [InlineData("""manager.ShowEffect("gone", place)""", "effect gone")]
    public void NamesInTheCodeAreLookedUp(string code, string? problem) =>
        AssertNames(problem, new SourceCheck(TestApp.Library, ["yes"]).Problems("Screen.cs", code));

    [Fact]
    public void WordsWrittenIntoTheCodeAreFoundWhereverTheyReachTheScreen()
    {
        const string Screen = """
            namespace Tenon.Game;

            internal static class Screen
            {
                private const string Greeting = "Hello";

                public static void Show(Label label, bool isWon, int count)
                {
                    label.Text = isWon ? "Well done" : "";
                    TipController.Instance.ShowTip($"{count}s left");
                    Say(Greeting);
                    Kit.Plate(1, 1, new Label("loud".ToUpperInvariant()));
                    label.Text = $"{count} / {count}";
                    label.Text = LocalizedText.Format("level_n", count).ToUpperInvariant();
                    Log.Info("Shown only in the log");
                }

                private static void Say(string words) => Kit.Plate(1, 1, Kit.Text(Quoted(words), 40, Theme.Ink));

                private static string Quoted(string words) => $"«{words}»";
            }
            """;
        string root = Path.GetFullPath(Path.Combine(TestApp.Library.Folder, ".."));

        // The check is also given the root folder, so the results are narrowed to the made-up file
        // before they are compared.
        var problems = new LiteralTextCheck(root, new Dictionary<string, string> { ["Screen.cs"] = Screen }).Problems()
            .Where(problem => problem.Contains("Screen.cs", StringComparison.Ordinal));

        Assert.Equal(
            ["9 shows \"Well done\"", "10 shows $\"{count}s left\"", "11 shows Greeting", "12 shows \"loud\""],
            problems.Select(problem => problem[(problem.IndexOf(':') + 1)..problem.IndexOf(" in every", StringComparison.Ordinal)]));
    }

    [Fact]
    public void TheHiddenPartsOfATemplateAreLookedUpToo()
    {
        // The template Whole asks only for a text that exists and must stay out of the result; the
        // other two hide the part that asks for something missing.
        Template[] templates =
        [
            new("Whole", () => Kit.Group(Kit.Title("yes"))),
            new("Text", () => Kit.Group(Kit.Title("gone").Hidden())),
            new("Icon", () => Kit.Group(Kit.Icon("gone").Hidden())),
        ];

        Assert.Equal(
            ["The template Text asks for the missing Languages/en#gone.", "The template Icon asks for the missing ui/icon_gone."],
            TemplateCheck.Problems(templates));
    }

    [Fact]
    public void ATourNotesWhatTheRunningGameLacksOrCannotFit()
    {
        var tour = new Tour(["de"]);
        // The faults are made inside the shot's own action, so they happen while the tour is
        // watching. The first label is far too long for 40 by 40, and the second has too little
        // room for its words.
        tour.Take([Shot.AtHome("faults", () =>
        {
            SettingDialog.ShowDialog();
            LocalizedText.Text("no_text");
            AudioClip.Load("no_sound");
            EffectCacheAsset.Instance.PopEffect("no_effect");
            Resources.Template("no_template");
            Scenes.Add(new Label("Much too long for this").Sized(40, 40));
            Scenes.Add(new Label("Squeezed", 30).Sized(100, 30));
        })]);

        // Single demands exactly one problem for each fault, so a lack that is reported twice
        // fails as well as one that is missed.
        Assert.All(
            ["de#no_text", "no_sound", "no_effect", "no_template", "this\" spills", "Squeezed\" is too small"],
            fault => Assert.Single(tour.Problems, problem => problem.Contains(fault)));
        Assert.Contains("The dialog PauseDialog has no shot.", tour.DialogsWithoutShot);
        // Opening the settings dialog within the shot is what counts as its shot; the pause dialog
        // was not opened there and stays on the list.
        Assert.DoesNotContain("The dialog SettingDialog has no shot.", tour.DialogsWithoutShot);
    }

    /// <summary>
    /// A null means that nothing may be reported. Otherwise there must be exactly one problem and
    /// it must contain the given words, so a second, unexpected complaint also fails the test.
    /// </summary>
    private static void AssertNames(string? problem, IEnumerable<string> problems)
    {
        if (problem == null)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(problem, Assert.Single(problems));
        }
    }
}
