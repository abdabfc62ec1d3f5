/*
 * Converts between a widget's own space and the screen, and tweens its offset and size.
 * WorldToScreen comes from the nearest canvas, and LocalToScreen puts the widget's own transform
 * in front of it. Going back from the screen inverts one of the two, and each caller settles for
 * itself what happens when there is no inverse.
 */
namespace Tuckaway.Engine;

public static class WidgetExtensions
{
    extension(Widget widget)
    {
        /// <summary>The screen point of the pivot.</summary>
        public Vector2 ScreenPosition
        {
            get => widget.LocalToScreen.Translation;
            set
            {
                // Leaves the position alone when the matrix has no inverse; otherwise only X and Y
                // change.
                if (Matrix3x2.Invert(widget.WorldToScreen, out var screenToWorld))
                    widget.Position = Vector2.Transform(value, screenToWorld).WithZ(widget.Position.Z);
            }
        }

        public Rect ScreenRect => widget.Rect.Transformed(widget.LocalToScreen);

        private Matrix3x2 WorldToScreen => widget.GetAbove<Canvas>()?.WorldToScreen ?? Matrix3x2.Identity;

        // The left matrix applies first: local to world, then world to screen.
        private Matrix3x2 LocalToScreen => widget.LocalToWorld.Flat * widget.WorldToScreen;

        /// <summary>A screen point in the widget's own space; the origin while it is scaled to nothing.</summary>
        public Vector2 ScreenToLocal(Vector2 point) =>
            Matrix3x2.Invert(widget.LocalToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

        public bool Covers(Vector2 screenPoint) =>
            Matrix3x2.Invert(widget.LocalToScreen, out var inverse) &&
            widget.Rect.Contains(Vector2.Transform(screenPoint, inverse));

        /// <summary>Tweens the <see cref="Widget.Offset"/>.</summary>
        public Tween SlideTo(Vector2 offset, float seconds) =>
            Tweens.To(widget, () => widget.Offset, value => widget.Offset = value, offset, seconds);

        // Replaces only X in the offset as it stands at each write, so a Y changed meanwhile
        // survives.
        public Tween SlideXTo(float x, float seconds) =>
            Tweens.To(widget, () => widget.Offset.X, value => widget.Offset = widget.Offset with { X = value }, x, seconds);

        public Tween SlideYTo(float y, float seconds) =>
            Tweens.To(widget, () => widget.Offset.Y, value => widget.Offset = widget.Offset with { Y = value }, y, seconds);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Tweens.To(widget, () => widget.Size, value => widget.Size = value, size, seconds);
    }
}
