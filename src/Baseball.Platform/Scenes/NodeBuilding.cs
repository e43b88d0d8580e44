using Baseball.Platform.Maths;

namespace Baseball.Platform.Scenes;

/// <summary>Chainable set-up, so that a scene reads like the tree it builds. Poses are local.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(Vector3 position)
        {
            node.LocalPosition = position;
            return node;
        }

        public Node At(float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

        public Node Turned(Quaternion rotation)
        {
            node.LocalRotation = rotation;
            return node;
        }

        public Node Turned(float x, float y, float z) => node.Turned(Rotations.Euler(x, y, z));

        public Node Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        public Node Tagged(string tag, int layer = 0)
        {
            (node.Tag, node.Layer) = (tag, layer);
            return node;
        }

        public Node Hidden()
        {
            node.IsActive = false;
            return node;
        }
    }

    /// <summary>Names a part of the tree where it stands, for a link further on.</summary>
    public static T As<T>(this T element, out T name) where T : SceneElement => name = element;
}
