using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>Draws the frame: what each camera sees, then the canvases.</summary>
public static partial class FramePainter
{
    private static readonly Painter OnScreen = new();
    private static readonly Painter Aside = new();
    private static Painter Painter = OnScreen;

    /// <summary>
    /// An image that may cover the whole screen. While it runs over the whole screen with an opaque material, the
    /// views and canvases drawn before its canvas are not drawn: none of it would show, and what is made ready beneath
    /// it is first drawn when it is uncovered.
    /// </summary>
    public static Image? Curtain { get; set; }

    /// <param name="canvas">Scaled so that it counts the logical screen's pixels from the top left.</param>
    public static void Draw(SKCanvas canvas)
    {
        int state = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        Painter.Begin(canvas);
        var curtain = CurtainLayer();
        if (curtain is null)
            DrawViews(overInterface: false);
        DrawCanvases(raised: false, curtain);
        if (curtain is null || curtain.Order <= 0)
            DrawViews(overInterface: true);
        DrawCanvases(raised: true, curtain);
        canvas.RestoreToCount(state);
    }

    /// <summary>
    /// Draws what a widget holds, as the frame does but without the widget's own graphics and mask, on another canvas:
    /// for a picture that stands in for them while they stay the same.
    /// </summary>
    /// <param name="canvas">Its matrix takes the widget's canvas space, that of its graphics, to the canvas's pixels.</param>
    public static void DrawChildren(SKCanvas canvas, Node node)
    {
        if (Painter == Aside)
            throw new InvalidOperationException("A picture of widgets cannot be drawn inside another.");

        var worldToScreen = node.GetAbove<Canvas>()?.WorldToScreen ?? Matrix3x2.Identity;
        if (!Matrix3x2.Invert(ToScreen(node.LocalToWorld.Flat * worldToScreen), out var fromScreen))
            return;

        var m = canvas.TotalMatrix;
        var screenToPixels = fromScreen * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        int state = canvas.Save();
        Painter = Aside;
        try
        {
            canvas.SetMatrix(new SKMatrix(
                screenToPixels.M11, screenToPixels.M21, screenToPixels.M31,
                screenToPixels.M12, screenToPixels.M22, screenToPixels.M32, 0, 0, 1));
            Painter.Begin(canvas);
            DrawChildWidgets(node, worldToScreen, CanvasGroup.AlphaOf(node));
        }
        finally
        {
            Painter = OnScreen;
            canvas.RestoreToCount(state);
        }
    }

    /// <summary>The frame as a new picture of the logical screen's size.</summary>
    public static SKImage Snapshot() => Sprite.Paint(Screen.Width, Screen.Height, canvas =>
    {
        canvas.Clear(SKColors.Black);
        Draw(canvas);
    });

    /// <summary>The frame as a PNG file of the logical screen's size.</summary>
    public static byte[] Screenshot()
    {
        using var image = Snapshot();
        using var pixels = image.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return file.ToArray();
    }

    /// <summary>From a node's canvas space, y downwards, given its own space's way to the screen, y upwards.</summary>
    private static Matrix3x2 ToScreen(Matrix3x2 localToScreen) =>
        Matrix3x2.CreateScale(1, -1) * localToScreen * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);

    private static void DrawViews(bool overInterface)
    {
        foreach (var camera in Running<Camera>.Sorted(static (a, b) => a.Order.CompareTo(b.Order)))
        {
            if (camera.IsOverInterface == overInterface)
                DrawView(camera);
        }
    }

    /// <summary>The canvas of the curtain while it hides the screen.</summary>
    private static Canvas? CurtainLayer()
    {
        if (Curtain is not { IsRunning: true, Material: { } material } curtain || !material.IsOpaque(curtain.Color))
            return null;

        var canvas = curtain.Node.GetAbove<Canvas>();
        var covered = curtain.Widget.ScreenRect;
        bool isWhole = covered.Contains(Vector2.Zero) && covered.Contains(Screen.Size);
        return isWhole && canvas is not null && CanvasGroup.AlphaOf(curtain.Node) >= 1 ? canvas : null;
    }

    /// <param name="curtain">Those before it are hidden by the curtain, and not drawn.</param>
    private static void DrawCanvases(bool raised, Canvas? curtain)
    {
        var layers = Canvas.InDrawingOrder;
        int first = curtain is null ? 0 : layers.IndexOf(curtain);
        for (int i = Math.Max(first, 0); i < layers.Count; i++)
        {
            var layer = layers[i];
            if (layer.Order > 0 == raised)
            {
                DrawWidgets(layer.Node, layer.WorldToScreen, CanvasGroup.AlphaOf(layer.Node.Parent),
                    layer == curtain ? Curtain!.Node : null);
            }
        }
    }

    private static void DrawView(Camera camera)
    {
        Painter.Alpha = 1;
        Painter.Canvas.Save();
        Painter.Enter(Matrix3x2.Identity);
        Painter.Canvas.ClipRect(Painter.OnCanvas(camera.ScreenRect));
        if (camera.Background is { } background)
            Painter.Canvas.Clear(background);

        var worldToScreen = camera.WorldToScreenMatrix;
        foreach (var renderer in Running<Renderer>.Sorted(Renderer.CompareDrawingOrder))
        {
            bool isSeen = (camera.LayerMask & (1 << renderer.Node.Layer)) != 0;
            if (isSeen && Painter.Enter((renderer.Node.LocalToWorld * worldToScreen).Flat))
                DrawGuarded(renderer);
        }

        Painter.Canvas.Restore();
    }

    /// <param name="curtain">A node within, whose graphics hide all that is drawn before them, which is left out.</param>
    private static void DrawWidgets(Node node, Matrix3x2 worldToScreen, float alpha, Node? curtain = null)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0 || !Painter.Enter(node.LocalToWorld.Flat * worldToScreen))
            return;

        Painter.Alpha = alpha;
        bool isBeneath = curtain is not null && curtain != node;
        for (int i = 0; i < node.Components.Count && !isBeneath; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                DrawGuarded(graphic);
        }

        int state = Painter.Canvas.Save();
        if (node.Get<Mask>() is { Enabled: true } mask)
            mask.Clip(Painter.Canvas);
        DrawChildWidgets(node, worldToScreen, alpha, isBeneath ? curtain : null);
        Painter.Canvas.RestoreToCount(state);
    }

    /// <param name="curtain">As for <see cref="DrawWidgets"/>: the children before the one that holds it are left out.</param>
    private static void DrawChildWidgets(Node node, Matrix3x2 worldToScreen, float alpha, Node? curtain = null)
    {
        foreach (var child in node.Children)
        {
            bool holdsCurtain = curtain is not null && curtain.IsWithin(child);
            if (curtain is not null && !holdsCurtain)
                continue;

            if (Canvas.IsDrawnWithParent(child))
                DrawWidgets(child, worldToScreen, alpha, holdsCurtain ? curtain : null);
            curtain = null;
        }
    }

    private static void DrawGuarded(Component drawable)
    {
        int state = Painter.Canvas.Save();
        try
        {
            (drawable as Renderer)?.Draw(Painter);
            (drawable as Graphic)?.Draw(Painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Painter.Canvas.RestoreToCount(state);
    }
}
