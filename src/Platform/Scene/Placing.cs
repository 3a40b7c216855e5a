namespace Poker.Platform;

/// <summary>Lets a template place an object in the expression that makes it.</summary>
public static class Placing
{
    extension(SceneObject placed)
    {
        public SceneObject Named(string name) => placed.Do(() => placed.Name = name);

        public SceneObject At(float x, float y) => placed.At(new Vector2(x, y));

        public SceneObject At(Vector2 position) => placed.Do(() => placed.Position = position);

        /// <summary>For a text or a layout, a side of 0 follows the content.</summary>
        public SceneObject Sized(float width, float height = 0) => placed.Do(() => placed.Size = new Vector2(width, height));

        /// <summary>Holds the object against an <see cref="Edge"/> of its parent, with margins measured inwards.</summary>
        public SceneObject Pinned(Vector2 edge, float marginX = 0, float marginY = 0)
        {
            placed.Anchor = edge;
            return placed.At(edge.X > 0 ? -marginX : marginX, edge.Y > 0 ? -marginY : marginY);
        }

        public SceneObject AtDepth(float depth) => placed.Do(() => placed.Depth = depth);

        public SceneObject Rotated(float degrees) => placed.Do(() => placed.Rotation = degrees);

        public SceneObject Scaled(float factor) => placed.Do(() => placed.Scale = new Vector2(factor));

        public SceneObject Faded(float opacity) => placed.Do(() => placed.Opacity = opacity);

        public SceneObject Hidden() => placed.Do(() => placed.SetActive(false));

        public SceneObject Clipped() => placed.Do(() => placed.ClipsChildren = true);

        /// <summary>Gives the object a background of its own size.</summary>
        public SceneObject On(Sprite background) => placed.With(new Image(background));

        public SceneObject Padded(float x, float y) => placed.Do(() => placed.Require<Layout>().Padding = new Vector2(x, y));

        /// <summary>Sets where a row's or column's items sit across it.</summary>
        public SceneObject Aligned(Align align) => placed.Do(() => placed.Require<StackLayout>().Align = align);

        /// <summary>Sets where a row's or column's items sit along it.</summary>
        public SceneObject Justified(Align align) => placed.Do(() => placed.Require<StackLayout>().Justify = align);

        SceneObject Do(Action change)
        {
            change();
            return placed;
        }
    }

    extension<T>(T component) where T : Component
    {
        public T Named(string name) => component.Do(placed => placed.Named(name));

        public T At(float x, float y) => component.Do(placed => placed.At(x, y));

        public T Sized(float width, float height = 0) => component.Do(placed => placed.Sized(width, height));

        public T Pinned(Vector2 edge, float marginX = 0, float marginY = 0) =>
            component.Do(placed => placed.Pinned(edge, marginX, marginY));

        public T AtDepth(float depth) => component.Do(placed => placed.AtDepth(depth));

        public T Rotated(float degrees) => component.Do(placed => placed.Rotated(degrees));

        public T Hidden() => component.Do(placed => placed.Hidden());

        /// <summary>Attaches further components to this one's object.</summary>
        public T With(params Component[] others) => component.Do(placed => placed.With(others));

        /// <summary>Adds children to this component's object.</summary>
        public T Holding(params IEnumerable<SceneObject> children) => component.Do(placed => placed.Add(children));

        /// <summary>Puts a new component on an object of its own.</summary>
        public T OnNewObject(string? name = null)
        {
            new SceneObject(name ?? component.GetType().Name).With(component);
            return component;
        }

        T Do(Action<SceneObject> change)
        {
            change(component.Object);
            return component;
        }
    }
}
