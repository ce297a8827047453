using System.Diagnostics;
using SkiaSharp;

namespace Tenon.Tools;

/// <summary>
/// What the engine adds to the cost of the pixels. Each frame of a four-row clear on the busy board is timed whole, as
/// <see cref="FrameMeter"/> does, and then its sprites are drawn again bare: from a recording of the same rasters in the same
/// places, on the same bands of the same cores, with no step, no scene to walk and no text. The figure is the median of those
/// frames' ratios.
/// </summary>
internal static class RatioBench
{
    private const int Frames = 90;

    public static IEnumerable<Reading> Measure()
    {
        using TestGame game = Stage.StartBusyBoard();
        using var meter = new FrameMeter(game.App);
        game.App.Run(2);
        game.Place("#/#/#/#", (9, 0), settle: false);

        List<(double Whole, double Bare)> frames = [];
        while (frames.Count < Frames)
        {
            frames.Add((meter.Time(() => game.App.Step())[0], TimeBareSprites(game.App.Runtime, meter.Raster)));
        }

        return
        [
            new("frame_ratio", frames.ConvertAll(frame => frame.Whole / frame.Bare).Median(), "x"),
            new("busy_frame_ms", frames.ConvertAll(frame => frame.Whole).Median(), "ms"),
            new("bare_sprites_ms", frames.ConvertAll(frame => frame.Bare).Median(), "ms"),
        ];
    }

    private static double TimeBareSprites(Runtime runtime, RasterFrame raster)
    {
        List<Graphic> others = Scenes.FindAll<Graphic>().FindAll(graphic => graphic is not (Image or Particles) && graphic.Enabled);
        others.ForEach(graphic => graphic.Enabled = false);
        using var recorder = new SKPictureRecorder();
        runtime.Draw(recorder.BeginRecording(SKRect.Create(Stage.WindowWidth, Stage.WindowHeight)), Stage.WindowWidth, Stage.WindowHeight);
        using SKPicture sprites = recorder.EndRecording();
        others.ForEach(graphic => graphic.Enabled = true);

        long start = Stopwatch.GetTimestamp();
        raster.Play(sprites);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
