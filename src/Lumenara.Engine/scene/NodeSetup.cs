namespace Lumenara.Engine;

/// <summary>Chained setters, so that a layout reads as one expression.</summary>
public static class NodeSetup
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Sized(Vector2 size)
        {
            node.Size = size;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new(scale);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Mirrored(bool mirror = true)
        {
            node.Mirror = mirror;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Hidden(bool hidden = true)
        {
            node.Active = !hidden;
            return node;
        }

        /// <summary>Makes the node swallow presses within its size.</summary>
        public T Blocking()
        {
            node.BlocksInput = true;
            return node;
        }

        /// <summary>Adds children in drawing order; a null is skipped.</summary>
        public T With(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        public T ControlledBy(Controller controller)
        {
            node.Attach(controller);
            return node;
        }

        /// <summary>Runs a step every frame while the node is shown, with the game seconds it has been shown for.</summary>
        public T Animated(Action<T, float> step)
        {
            var time = 0f;
            return node.ControlledBy(new FrameScript(() => step(node, time += Clock.Delta)));
        }
    }
}
