namespace Baseball.Platform.Scenes;

public sealed partial class Node
{
    bool inScene;

    /// <summary>The engine of the scene that the node joined; a tree that has joined none is of its parent's, or the one in use.</summary>
    Engine? engine;

    /// <summary>The engine that runs the node's scene, which its components reach for its time, input and services.</summary>
    public Engine Engine => engine ?? Parent?.Engine ?? Engine.Current;

    /// <summary>The node's own switch. A hidden node and all below it neither run, collide nor show.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (inScene) RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in the scene and it and everything above it is active.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool OutlivesScene { get; set; }

    internal static Node CreateRoot(Engine engine) => new("") { inScene = true, IsActiveInScene = true, engine = engine };

    /// <summary>Destroys the node and all below it at the end of the frame, or of the one that many game seconds on.</summary>
    public void Destroy(float delay = 0) => Engine.Scenes.DestroyLater(this, delay);

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        IsActive = false;
        var tree = Tree();
        foreach (var node in tree) (node.IsAlive, node.inScene) = (false, false);
        foreach (var component in ComponentsOf(tree)) component.Destroy();
        Parent?.children.Remove(this);
    }

    void JoinScene()
    {
        if (inScene) RefreshActivity();
        else Wake([this], Parent!.Engine);
    }

    /// <summary>Every component is created before any is enabled, so enabling can rely on the whole tree.</summary>
    static void Wake(IEnumerable<Node> roots, Engine engine)
    {
        var tree = roots.SelectMany(root => root.Tree()).ToList();
        foreach (var node in tree) (node.inScene, node.IsActiveInScene, node.engine) = (true, node.ShouldBeActive, engine);
        var newcomers = ComponentsOf(tree);
        foreach (var component in newcomers) component.Create();
        foreach (var component in newcomers) component.Refresh();
    }

    /// <summary>Takes in several trees as one, so that each can find the others when it is created.</summary>
    internal void Adopt(IReadOnlyList<Node> roots)
    {
        foreach (var root in roots) root.Parent = this;
        children.AddRange(roots);
        Wake(roots, Engine);
    }

    bool ShouldBeActive => IsActive && Parent is not { IsActiveInScene: false };

    void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive) return;
        var tree = Tree();
        foreach (var node in tree) node.IsActiveInScene = node.ShouldBeActive;
        foreach (var component in ComponentsOf(tree)) component.Refresh();
    }

    static List<Component> ComponentsOf(List<Node> nodes) => [.. nodes.SelectMany(node => node.components)];
}
