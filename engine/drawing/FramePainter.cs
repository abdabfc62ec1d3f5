using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>Draws the frame: what each camera sees, then the canvases.</summary>
public static class FramePainter
{
    private static readonly Painter Painter = new();

    /// <param name="canvas">Scaled so that it counts the logical screen's pixels from the top left.</param>
    public static void Draw(SKCanvas canvas)
    {
        int state = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        Painter.Begin(canvas);
        DrawViews(overInterface: false);
        DrawCanvases(raised: false);
        DrawViews(overInterface: true);
        DrawCanvases(raised: true);
        canvas.RestoreToCount(state);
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

    private static void DrawViews(bool overInterface)
    {
        foreach (var camera in Running<Camera>.Sorted(static (a, b) => a.Order.CompareTo(b.Order)))
        {
            if (camera.IsOverInterface == overInterface)
                DrawView(camera);
        }
    }

    private static void DrawCanvases(bool raised)
    {
        foreach (var layer in Canvas.InDrawingOrder)
        {
            if (layer.Order > 0 == raised)
                DrawWidgets(layer.Node, layer.WorldToScreen, CanvasGroup.AlphaOf(layer.Node.Parent));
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

    private static void DrawWidgets(Node node, Matrix3x2 worldToScreen, float alpha)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0 || !Painter.Enter(node.LocalToWorld.Flat * worldToScreen))
            return;

        Painter.Alpha = alpha;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                DrawGuarded(graphic);
        }

        int state = Painter.Canvas.Save();
        if (node.Get<Mask>() is { Enabled: true } mask)
            mask.Clip(Painter.Canvas);
        foreach (var child in node.Children)
        {
            if (Canvas.IsDrawnWithParent(child))
                DrawWidgets(child, worldToScreen, alpha);
        }

        Painter.Canvas.RestoreToCount(state);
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
