using System.Numerics;
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>Draws a runtime's scene, and knows whether it has changed since.</summary>
internal sealed class Renderer(Runtime runtime)
{
    /// <summary>
    /// While a window is being resized the old rasters are stretched; new ones are made when it has held still this long.
    /// </summary>
    private const int SettleSteps = 15;
    private const float Invisible = 0.004f;

    /// <summary>
    /// When drawing in parts, a part is handed over once it holds this many graphics: small enough that the bands start filling
    /// soon after the walk begins, large enough that the hand-overs cost little beside it.
    /// </summary>
    private const int GraphicsPerPart = 16;

    private static readonly SKColor BareTable = new(0x3A, 0x1E, 0x0C);

    private readonly DrawOrder order = new();
    private readonly Painter painter = new();
    private readonly SKPaint maskPaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly List<(Box Box, float Alpha)> windowTints = [];
    private Matrix3x2 screenToDevice;
    private Rect screen;
    private HashCode signature;
    private int? drawnSignature;
    private float windowScale;
    private int scaleChangedAt;
    private bool isPainting;
    private Func<SKCanvas>? nextPart;
    private int partSaveCount;
    private int graphicsInPart;
    private int clipDepth;

    public float RasterScale => painter.RasterScale;

    private bool RastersAreDue => painter.RasterScale != windowScale && runtime.Clock.Frame - scaleChangedAt >= SettleSteps;

    public bool HasChanged() => RastersAreDue || painter.WasRough || drawnSignature != Walk(paint: false);

    public void Expect(int width, int height) => painter.RasterScale = Screen.FitScale(width, height);

    /// <param name="isStill">For a picture that is kept: every sprite is sharp, however long that takes.</param>
    /// <param name="nextPart">
    /// Ends the part recorded so far on <paramref name="canvas"/>, so that it can be played while the walk goes on, and gives the
    /// canvas of the next. The parts played in order draw what one canvas would.
    /// </param>
    public void Draw(SKCanvas canvas, int width, int height, bool isStill, Func<SKCanvas>? nextPart = null)
    {
        float scale = Screen.FitScale(width, height);
        if (scale != windowScale)
        {
            (windowScale, scaleChangedAt) = (scale, runtime.Clock.Frame);
        }

        if (isStill || painter.RasterScale == 0 || RastersAreDue)
        {
            painter.RasterScale = scale;
        }

        (painter.Canvas, painter.Waits, painter.WasRough) = (canvas, isStill, false);
        screen = new Rect(-Screen.Size / 2, Screen.Size);
        screenToDevice = new Matrix3x2(scale, 0, 0, -scale, width / 2f, height / 2f);
        (this.nextPart, partSaveCount, graphicsInPart, clipDepth) = (nextPart, canvas.Save(), 0, 0);
        try
        {
            var window = new Vector2(width, height) / scale;
            canvas.Clear(BareTable);
            painter.Enter(screenToDevice, 1);
            DrawMargins(canvas, window);
            canvas.ClipRect(screen.ToSkia());
            windowTints.Clear();
            drawnSignature = Walk(paint: true);

            // The tints of the margins go outside the screen's clip, at the end of the last part.
            painter.Canvas.RestoreToCount(partSaveCount);
            partSaveCount = painter.Canvas.Save();
            painter.Enter(screenToDevice, 1);
            TintMargins(painter.Canvas, window);
            painter.Canvas.RestoreToCount(partSaveCount);
        }
        finally
        {
            this.nextPart = null;
        }
    }

    /// <summary>Only between nodes, and outside every clip but the screen's, which each part sets again.</summary>
    private void HandOverIfDue()
    {
        if (!isPainting || nextPart == null || graphicsInPart < GraphicsPerPart || clipDepth > 0)
        {
            return;
        }

        painter.Canvas.RestoreToCount(partSaveCount);
        var canvas = nextPart!();
        (painter.Canvas, partSaveCount, graphicsInPart) = (canvas, canvas.Save(), 0);
        painter.Enter(screenToDevice, 1);
        canvas.ClipRect(screen.ToSkia());
    }

    private bool HasMargins(Vector2 window) => Vector2.Distance(window, screen.Size) * windowScale >= 1;

    private void DrawMargins(SKCanvas canvas, Vector2 window)
    {
        const float ShadowWidth = 40;
        if (runtime.Scenes.Backdrop is not { } backdrop || !HasMargins(window))
        {
            return;
        }

        canvas.Save();
        canvas.ClipRect(screen.ToSkia(), SKClipOperation.Difference);
        painter.DrawTiled(backdrop, new Rect(-window / 2, window), Vector2.Zero, painter.ImagePaint(Color.White));
        for (float reach = ShadowWidth; reach > 0; reach -= 4)
        {
            canvas.DrawRect(screen.Grown(reach / 2).ToSkia(), painter.ShapePaint(Color.Black.WithAlpha(0.06f), strokeWidth: reach));
        }

        canvas.Restore();
    }

    /// <summary>Nothing of the scene reaches the margins, so the boxes that fill the window are laid over them in drawing order.</summary>
    private void TintMargins(SKCanvas canvas, Vector2 window)
    {
        if (windowTints.Count == 0 || !HasMargins(window))
        {
            return;
        }

        canvas.Save();
        canvas.ClipRect(screen.ToSkia(), SKClipOperation.Difference);
        foreach (var (box, alpha) in windowTints)
        {
            painter.Enter(screenToDevice, alpha);
            canvas.DrawRect(new Rect(-window / 2, window).ToSkia(), painter.ShapePaint(box.Color, box.Additive));
        }

        canvas.Restore();
    }

    private int Walk(bool paint)
    {
        (isPainting, signature) = (paint, default);
        signature.Add(runtime.TextLanguage);
        order.Gather(runtime.Scenes.Stage);
        for (int i = 0; i < order.Count; i++)
        {
            var parent = order[i].Parent;
            Visit(order[i], parent?.ToScreenMatrix ?? Matrix3x2.Identity, parent?.WorldAlpha ?? 1);
            HandOverIfDue();
        }
        return signature.ToHashCode();
    }

    private void Visit(Node node, Matrix3x2 parentMatrix, float alpha)
    {
        alpha *= node.Alpha;
        if (alpha < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return;
        }

        var matrix = node.LocalMatrix * parentMatrix;
        if (node.Graphic is { IsEnabledInScene: true } graphic)
        {
            VisitGraphic(graphic, matrix, alpha);
        }

        if (node.Children.Count == 0)
        {
            return;
        }

        var mask = node.Mask is { IsEnabledInScene: true } ? node.Mask.Sprite : null;
        bool clips = node.ClipsChildren || mask != null;
        if (clips)
        {
            BeginClip(node.Rect, matrix, mask);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, Sorting: null } child)
            {
                Visit(child, matrix, alpha);
                HandOverIfDue();
            }
        }
        if (clips && isPainting)
        {
            EndClip(node.Rect, matrix, mask);
        }
    }

    private void VisitGraphic(Graphic graphic, Matrix3x2 matrix, float alpha)
    {
        var rect = graphic.Node.Rect;
        if (graphic.StaysInsideRect && (graphic.Alpha < Invisible || !rect.Transformed(matrix).Overlaps(screen)))
        {
            return;
        }

        signature.Add(HashCode.Combine(matrix, alpha, rect, graphic.Color, graphic.Signature()));
        if (!isPainting)
        {
            return;
        }

        if (graphic is Box { FillsWindow: true } box)
        {
            windowTints.Add((box, alpha));
        }

        graphicsInPart++;
        painter.Enter(matrix * screenToDevice, alpha);
        try
        {
            graphic.Draw(painter, rect);
        }
        catch (Exception exception)
        {
            // It would fail the same way sixty times a second.
            graphic.Enabled = false;
            Log.Error($"Cannot draw {graphic.Node.Path}: {exception}");
        }
    }

    private void BeginClip(Rect rect, Matrix3x2 matrix, Sprite? mask)
    {
        signature.Add(HashCode.Combine(rect, matrix, mask));
        if (!isPainting)
        {
            return;
        }

        clipDepth++;
        painter.Canvas.Save();
        painter.Enter(matrix * screenToDevice, 1);
        painter.Canvas.ClipRect(rect.ToSkia());
        if (mask != null)
        {
            painter.Canvas.SaveLayer();
        }
    }

    private void EndClip(Rect rect, Matrix3x2 matrix, Sprite? mask)
    {
        if (mask != null)
        {
            painter.Enter(matrix * screenToDevice, 1);
            painter.DrawSprite(mask, rect, maskPaint);
            painter.Canvas.Restore();
        }
        painter.Canvas.Restore();
        clipDepth--;
    }
}
