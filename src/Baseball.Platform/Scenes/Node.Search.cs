namespace Baseball.Platform.Scenes;

public sealed partial class Node
{
    /// <summary>The descendant at a path of names such as "Base/Base1", shown or hidden.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>The descendant at a path that the content promises.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{this} has no child {path}.");

    /// <summary>A component that the content promises.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"{this} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The components of a type on this node and below it, in the order declared.</summary>
    public IEnumerable<T> FindBelow<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>This node and its descendants as they are now, each before its children.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children) Collect(child);
        }
    }

    internal List<Component> Components => components;
}
