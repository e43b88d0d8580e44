namespace Baseball.Platform.Scenes;

/// <summary>
/// An object of a scene: a name, a pose, components and children. A new tree lies dormant while it is put together, and
/// wakes when it joins the scene.
/// </summary>
public sealed partial class Node : SceneElement
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node(string name, params IEnumerable<SceneElement> contents)
    {
        Name = name;
        With(contents);
    }

    public string Name { get; set; }

    /// <summary>What the object is to the rules, as reported with its contacts.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Adds components and children. Children keep their local pose.</summary>
    public Node With(params IEnumerable<SceneElement> contents)
    {
        foreach (var element in contents)
        {
            if (element is Node child) child.SetParent(this, keepWorldPose: false);
            else Add((Component)element);
        }
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (!inScene) return component;
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Moves the node under another, or with null to the top of the scene. A destroyed parent takes it along.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (!IsAlive) return;
        if (parent is { IsAlive: false }) Destroy();
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent ?? (inScene ? Engine.Scenes.Root : null);
        Parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose) (Position, Rotation, LocalScale) = (position, rotation, scale / (Parent?.Scale ?? Vector3.One));
        if (Parent is { inScene: true }) JoinScene();
    }

    public override string ToString() => Parent is { Parent: not null } or { inScene: false } ? $"{Parent}/{Name}" : Name;
}
