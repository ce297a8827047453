/*
 * Compares rendered pixels to check that drawing is repeatable, notices changes, and gives the
 * same picture by different routes. Frames come as encoded screenshots or are drawn straight onto
 * a bitmap, and are compared byte by byte or by counting pixels. Pictures are first drawn from
 * whatever raster is ready and sharpened later, so tests that need a final frame keep drawing
 * until HasChanged is false, with a time limit.
 */
using System.Runtime.InteropServices;
using System.Threading;
using SkiaSharp;

namespace Tenon.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameFrame()
    {
        // Each call builds a fresh app, so the seed is the only thing that differs between frames.
        // The sparks start on the click and not on being enabled, which makes the input part of
        // what is repeated.
        static byte[] Frame(int seed)
        {
            using var app = TestApp.Bare(seed);
            var sparks = new Particles(new Emitter("fx/spark") { Burst = 20, Speed = (100, 400) }) { PlaysOnEnable = false };
            Scenes.Add(Kit.Button("ok", Tone.Leaf, sparks.Play).Holding(sparks));
            app.Click("ok");
            app.Run(0.3f);
            return app.Runtime.Screenshot();
        }

        Assert.Equal(Frame(1), Frame(1));
        // Without this the test would also pass if the sparks never showed or ignored the seed.
        Assert.NotEqual(Frame(1), Frame(2));
    }

    [Fact]
    public void AStillScreenNeedsNoRedrawing()
    {
        using var app = TestApp.Bare();
        var label = Scenes.Add(Kit.Number("1"));
        // Drawing once gives HasChanged a frame to compare with. A second of idle time must then
        // not ask for another.
        app.Runtime.Screenshot();
        app.Run(1);
        Assert.False(app.Runtime.HasChanged());

        label.Text = "2";
        Assert.True(app.Runtime.HasChanged());
    }

    [Fact]
    public void APictureThatGrowsIsStretchedAtFirstAndThenRedrawnSharp()
    {
        // A library of its own, in which no other test has left a raster.
        using var app = TestApp.Bare(configure: options => options with { Resources = new ResourceLibrary(options.Resources.Folder) });
        using var frame = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(frame);
        var star = Scenes.Add(new Image("ui/star"));
        Draw();

        star.Scaled(4);
        // The star has grown, but its raster is still the small one, so this frame shows it
        // stretched. HasChanged stays true because a sharper raster is yet to come.
        byte[] rough = Draw();
        Assert.True(app.Runtime.HasChanged());
        // Drawing is part of the condition, since a new raster is only taken up by a further draw.
        // The length test is there just to make the call yield a bool.
        Assert.True(SpinWait.SpinUntil(() => Draw().Length > 0 && !app.Runtime.HasChanged(), ChildProcess.Patience));

        // The screenshot is decoded into the frame's own pixel format, because the raw bytes could
        // not be compared otherwise.
        using var still = SKBitmap.Decode(app.Runtime.Screenshot(frame.Width, frame.Height), frame.Info);
        Assert.NotEqual(still.Bytes, rough);
        Assert.Equal(still.Bytes, frame.Bytes);

        byte[] Draw()
        {
            app.Runtime.Draw(canvas, frame.Width, frame.Height);
            return frame.Bytes;
        }
    }

    [Fact]
    public void ASettledFrameIsTheSameWhateverAnotherRuntimeDrawsBeside()
    {
        // Both runtimes read one library, in which no other test has left a raster.
        var library = new ResourceLibrary(TestApp.Library.Folder);
        RuntimeOptions Own(RuntimeOptions options) => options with { Resources = library };
        using var watched = TestApp.Bare(configure: Own);
        Scenes.Add(new Image("ui/star").Scaled(3));
        using var frame = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(frame);
        Assert.True(SpinWait.SpinUntil(() => Draw().Length > 0 && !watched.Runtime.HasChanged(), ChildProcess.Patience));
        byte[] settled = Draw();

        // The second runtime draws the same star from the shared library at another size, so it
        // may need another raster.
        using var beside = TestApp.Bare(configure: Own);
        Scenes.Add(new Image("ui/star").Scaled(3));
        beside.Runtime.Screenshot(300, 533);

        // The first runtime must go on using the raster it had settled on, and must not see the
        // other's work as a change of its own.
        Assert.Equal(settled, Draw());
        Assert.False(watched.Runtime.HasChanged());

        byte[] Draw()
        {
            watched.Runtime.Draw(canvas, frame.Width, frame.Height);
            return frame.Bytes;
        }
    }

    /// <summary>
    /// The texts are hard to break: no-break spaces, one long word, and scripts with rules of their
    /// own. Each must still be wrapped and, if need be, set smaller.
    /// </summary>
    [Theory]
    [InlineData("one\u00A0two\u00A0three\u00A0four\u00A0five\u00A0six\u00A0seven")]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän")]
    [InlineData("どのピースにも居場所があるはずです")]
    [InlineData("हर टुकड़े की अपनी जगह होती है")]
    public void TextWrapsAndShrinksIntoItsBox(string text)
    {
        using var app = TestApp.Bare();
        var label = new Label(text, 60).Sized(300, 130);

        Assert.True(label.Fits);
        // The upper limit allows half a unit over the box's 300 for rounding. The lower one rules
        // out text squeezed into a narrow column.
        Assert.InRange(label.TextSize.X, 100, 300.5f);
        // A height of more than twice the font size means that the text did not stay on one line.
        Assert.True(label.TextSize.Y > 2 * label.FittedFontSize);
    }

    [Theory]
    [InlineData("en", "one one one one one one", 400, "one one one")]
    [InlineData("en", "Go on. Now one more", 400, "Now one more")]
    [InlineData("en", "Collect 200 sunflowers", 400, "200 sunflowers")]
    [InlineData("ru", "Напиши что-нибудь нам", 400, "что-нибудь нам")]
    [InlineData("ja", "星をあつめてみよう", 300, "あつめてみよう")]
    public void WrappedLinesComeOutEvenAndBreakBetweenPhrases(string language, string text, float width, string longestLine)
    {
        using var app = TestApp.Bare();
        var wrapped = Scenes.Add(new Label(text, 40) { Language = language }.Sized(width, 400));
        var line = Scenes.Add(new Label(longestLine, 40) { Language = language });

        // The width of a wrapped label is that of its longest line. Measuring the expected line
        // alone therefore shows where the break fell: six words must part as three and three.
        Assert.Equal(line.TextSize.X, wrapped.TextSize.X, tolerance: 0.1f);
    }

    [Fact]
    public void AMaskMadeAtRunTimeCutsItsChildren()
    {
        using var app = TestApp.Bare();
        // Two pixels of four bytes each: the left one is opaque and the right one has alpha 0.
        // Stretched over the screen, they show the left half of the white box and hide the right.
        var leftHalf = Sprite.FromPixels(2, 1, [0, 0, 0, 255, 0, 0, 0, 0]);
        Scenes.Add(new AlphaMask(leftHalf).Stretched().Holding(new Box(Color.White).Stretched()));

        byte[] pixels = Sprite.Decode(app.Runtime.Screenshot(9, 16))!.ReadPixels();

        // The shot is 9 pixels wide, so index 2 is the third channel of the first pixel, and 8 * 4
        // + 2 is that of the last pixel in the same row.
        Assert.Equal(255, pixels[2]);
        Assert.True(pixels[8 * 4 + 2] < 40);
    }

    [Fact]
    public void ADialogsShadeDimsTheWoodBesideTheScreenOfAWideWindow()
    {
        const int Width = 320, Height = 90, BesideTheScreen = 5;
        using var app = TestApp.Start(highestLevel: 3);
        app.Run(2);
        int bare = Brightness();
        SettingDialog.ShowDialog();
        app.WaitFor<SettingDialog>();
        app.Run(1);

        // The shade is a dark brown at 60 %, so the wood keeps about half of its light.
        Assert.InRange(Brightness(), bare * 0.45f, bare * 0.6f);

        int Brightness()
        {
            byte[] pixels = Sprite.Decode(app.Runtime.Screenshot(Width, Height))!.ReadPixels();
            // The pixel lies in the middle row, 5 from the left edge: (45 * 320 + 5) * 4 = 57620.
            // In so wide a window that is outside the screen proper.
            int at = (Height / 2 * Width + BesideTheScreen) * 4;
            return pixels[at] + pixels[at + 1] + pixels[at + 2];
        }
    }

    [Fact]
    public void ALineGivenNewPointsOrANewWidthIsDrawnAsIfNew()
    {
        Vector2[] straight = [new(-300, -500), new(280, 520)], bent = [new(-300, -500), new(-40, -120), new(60, 160), new(280, 520)];
        // Builds a line and a dotted line from the first step, then applies the steps in turn and
        // returns the last frame. A single step gives the reference drawing.
        static byte[] Drawn(params (Vector2[] Points, float Width)[] steps)
        {
            using var app = TestApp.Bare();
            var road = Scenes.Add(new PathLine(steps[0].Points, steps[0].Width, Color.White));
            var dots = Scenes.Add(new PathLine(steps[0].Points, steps[0].Width / 6, Color.Black) { DotSpacing = 40 });
            byte[] shot = [];
            foreach (var (points, width) in steps)
            {
                // Only what changes is set, so that a new width alone must also make the outline anew.
                foreach (var line in new[] { road, dots })
                {
                    // Arrays are compared by reference, so passing the same one again leaves
                    // Points alone and changes only the width.
                    if (line.Points != points)
                    {
                        line.Points = points;
                    }
                }

                (road.Width, dots.Width) = (width, width / 6);
                // A shot at every step makes the lines build their outlines before the next
                // change. Otherwise an outline that was wrongly kept would not be noticed.
                shot = app.Runtime.Screenshot(270, 480);
            }

            return shot;
        }

        Assert.Equal(Drawn((bent, 60)), Drawn((straight, 60), (bent, 60)));
        Assert.Equal(Drawn((bent, 90)), Drawn((bent, 60), (bent, 90)));
    }

    [Fact]
    public void ALineThinnerThanAPixelIsDrawnAsItsStrokeWouldBe()
    {
        const int Width = 108, Height = 192;
        Vector2[] bent = [new(-300, -500), new(-40, -120), new(60, 160), new(280, 520)];
        using var app = TestApp.Bare();
        using var expected = new SKBitmap(Width, Height);
        using var actual = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(expected);
        using var drawn = new SKCanvas(actual);
        // The background goes into the expected frame before the line is added to the scene, so
        // that the stroke below is the only line in it.
        app.Runtime.Draw(canvas, Width, Height);
        Scenes.Add(new PathLine(bent, 7, Color.White));
        app.Runtime.Draw(drawn, Width, Height);

        // Seven units at a tenth of a pixel each: the stroke, laid by hand over the same background.
        float scale = Screen.FitScale(Width, Height);
        // The matrix puts the origin in the middle of the frame. Canvas y runs downwards while the
        // scene's runs upwards, which is why the points' y is negated below.
        canvas.SetMatrix(new SKMatrix(scale, 0, Width / 2f, 0, scale, Height / 2f, 0, 0, 1));
        using var pen = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 7,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var builder = new SKPathBuilder();
        builder.MoveTo(bent[0].X, -bent[0].Y);
        foreach (var point in bent[1..])
        {
            builder.LineTo(point.X, -point.Y);
        }

        using var line = builder.Detach();
        canvas.DrawPath(line, pen);
        Assert.Equal(0, PixelsThatDiffer(expected, actual));
    }

    [Fact]
    public void AFrameDrawnInBandsIsTheFrameDrawnWhole()
    {
        // A clear in flight on a full board: rays, particles, glows and text across the bands' edges.
        using TestGame game = TestGame.Start(Boards.FromPicture("""
            #*##*#*##.
            ##*##*##*.
            #*##*#*##.
            *##*###*#.
            """).WithGoal(BlockType.Star, 20));
        // The piece is four cells high and completes all four rows at once. Not settling leaves
        // the effects in flight.
        game.Place("#/#/#/#", (9, 0), settle: false);
        game.App.Run(0.3f);
        using var whole = new RasterFrame(576, 1000, cores: 1);
        using var banded = new RasterFrame(576, 1000, cores: 7);
        // Waits until the rasters are final, so that the two frames cannot differ merely because
        // one was drawn with a rougher picture.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                whole.Draw(game.App.Runtime);
                return !game.App.Runtime.HasChanged();
            },
            ChildProcess.Patience));

        banded.Draw(game.App.Runtime);
        // Bytes gives a copy, so the second draw into the same bitmap does not change it. Drawing
        // again must give the same frame, however the bands share the work.
        byte[] first = banded.Bitmap.Bytes;
        banded.Draw(game.App.Runtime);

        Assert.Equal(first, banded.Bitmap.Bytes);
        // The bands begin on the first parts while the rest is recorded; played in order, the parts are the one recording.
        using var recorder = new SKPictureRecorder();
        game.App.Runtime.Draw(recorder.BeginRecording(SKRect.Create(576, 1000)), 576, 1000);
        using SKPicture recording = recorder.EndRecording();
        using var played = new RasterFrame(576, 1000, cores: 7);
        played.Play(recording);
        Assert.Equal(first, played.Bitmap.Bytes);
        // A clip may move an edge pixel of a particle by a rounding; a band drawn wrong or not at all is thousands.
        int differing = PixelsThatDiffer(whole.Bitmap, banded.Bitmap);
        // The limit is one pixel in ten thousand, here 57 of 576,000.
        Assert.InRange(differing, 0, 576 * 1000 / 10_000);
    }

    private static int PixelsThatDiffer(SKBitmap expected, SKBitmap actual)
    {
        // Reads each pixel as one uint, so a difference in any channel counts once. Both bitmaps
        // need the same size and four bytes per pixel.
        ReadOnlySpan<uint> a = MemoryMarshal.Cast<byte, uint>(expected.GetPixelSpan());
        ReadOnlySpan<uint> b = MemoryMarshal.Cast<byte, uint>(actual.GetPixelSpan());
        int count = 0;
        for (int i = 0; i < a.Length; i++)
        {
            count += a[i] != b[i] ? 1 : 0;
        }

        return count;
    }

    [Fact]
    public void AMissingResourceIsLoggedOnce()
    {
        var lines = new List<string>();
        using var app = TestApp.Bare(configure: options => options with { LogSink = (_, line) => lines.Add(line) });

        Assert.Null(Resources.Text("no/such"));
        Assert.Null(Resources.Text("no/such"));
        // Both lookups return null, but the log must hold exactly one line, and it must name the
        // path.
        Assert.Contains("no/such", Assert.Single(lines));
    }
}
