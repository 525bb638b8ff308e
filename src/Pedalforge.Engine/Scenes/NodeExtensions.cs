/*
 * Sets up a node in a single expression: each method changes the node it is called on and returns
 * that same node, typed as T, so a chain keeps the members of the subclass.
 */
namespace Pedalforge.Engine.Scenes;

/// <summary>Chainable setters, so that a layout reads like its picture.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y)
        {
            node.Position = new(x, y);
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new(width, height);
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

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        // Takes loose nodes as well as a ready sequence, since params here collects into an
        // IEnumerable.
        public T With(params IEnumerable<Node> children)
        {
            node.AddRange(children);
            return node;
        }

        public T With(Component component)
        {
            node.Attach(component);
            return node;
        }
    }
}
