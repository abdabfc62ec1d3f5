namespace tolvex.sdk;

/// <summary>Places a widget, or a component's widget, inside an expression. Each returns what it was given.</summary>
public static class Placing
{
    extension<T>(T part) where T : SceneObject
    {
        /// <summary>Puts the part's pivot, by default its middle, at an offset from an anchor; y is up.</summary>
        public T At(Anchor anchor, float x, float y)
        {
            var widget = WidgetOf(part);
            (widget.Anchor, widget.Offset) = (anchor, new Vector2(x, y));
            return part;
        }

        public T At(Anchor anchor, float x, float y, float width, float height) =>
            part.At(anchor, x, y).Sized(width, height);

        public T Sized(float width, float height)
        {
            WidgetOf(part).Size = new Vector2(width, height);
            return part;
        }

        public T Filling(Insets margins = default)
        {
            WidgetOf(part).Margins = margins;
            return part;
        }

        public T Named(string name)
        {
            WidgetOf(part).Name = name;
            return part;
        }

        /// <summary>Adds children to the part's widget.</summary>
        public T Holding(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                WidgetOf(part).Children.Add(WidgetOf(child));
            return part;
        }
    }

    private static Widget WidgetOf(SceneObject part) => part as Widget ?? ((Component)part).Widget;
}
