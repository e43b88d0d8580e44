namespace Baseball.Platform.Scenes;

/// <summary>A stored object: a recipe from which any number of copies are made.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A copy under a parent, or at the top of the scene, with the template's pose as its local pose.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = Copy();
        copy.SetParent(parent ?? Engine.Current.Scenes.Root, keepWorldPose: false);
        return copy;
    }

    /// <summary>A copy at a pose in the world, where its creation callbacks already find it.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Copy().At(position).Turned(rotation);
        copy.SetParent(parent ?? Engine.Current.Scenes.Root);
        return copy;
    }

    Node Copy()
    {
        var copy = build();
        copy.Name += "(Clone)";
        return copy;
    }
}
