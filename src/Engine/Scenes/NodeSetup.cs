namespace Kelvoran.Engine.Scenes;

/// <summary>Chained settings for layouts: <c>new Image(moon).At(0, 600).Sized(300, 300).As(out var sky)</c>.</summary>
public static class NodeSetup
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));
        public T At(Vector2 position) => node.With(it => it.Position = position);
        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));
        public T Sized(Vector2 size) => node.With(it => it.Size = size);
        public T Scaled(float scale) => node.Scaled(scale, scale);
        public T Scaled(float x, float y) => node.With(it => it.Scale = new Vector2(x, y));
        public T Rotated(float degrees) => node.With(it => it.Rotation = degrees);
        public T Pivoted(float x, float y) => node.With(it => it.Pivot = new Vector2(x, y));
        public T Faded(float alpha) => node.With(it => it.Alpha = alpha);
        public T Named(string name) => node.With(it => it.Name = name);
        public T Tagged(string tag) => node.With(it => it.Tag = tag);
        public T Hidden() => node.With(it => it.Active = false);

        /// <summary>Catches the pointer, so that nothing behind can be pressed.</summary>
        public T Solid() => node.With(it => it.RaycastTarget = true);

        public T With(Component component) => node.With(it => it.Add(component));

        public T With(Action<T> setUp)
        {
            setUp(node);
            return node;
        }

        /// <summary>Hands the node to a field or a local from the middle of a layout.</summary>
        public T As(out T slot) => slot = node;
    }

    /// <summary>A destroyed node reads as absent.</summary>
    public static T? OrNull<T>(this T? node) where T : Node => node is { IsDestroyed: false } ? node : null;
}
