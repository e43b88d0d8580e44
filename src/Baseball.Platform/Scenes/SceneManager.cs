namespace Baseball.Platform.Scenes;

/// <summary>Holds the loaded scene, and changes it only between frames.</summary>
public sealed class SceneManager(Engine engine)
{
    readonly Dictionary<string, Func<Node[]>> builders = [];
    readonly List<(Node Node, double Due)> doomed = [];
    string? requested;

    public string? Current { get; private set; }

    /// <summary>How many scenes have been loaded, reloads included.</summary>
    public int Loads { get; private set; }

    /// <summary>The unnamed node above everything in the scene.</summary>
    public Node Root { get; } = Node.CreateRoot(engine);

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>A scene has been asked for, and replaces this one at the end of the frame.</summary>
    public bool IsLoading => requested is not null;

    /// <summary>The scene that is taking this one's place, while this one's objects are destroyed.</summary>
    public string? Next { get; private set; }

    public void Register(string name, Func<Node[]> build) => builders.Add(name, build);

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void Load(string name) =>
        requested = builders.ContainsKey(name) ? name : throw new KeyNotFoundException($"There is no scene {name}.");

    /// <summary>Puts a newly built tree into the scene.</summary>
    public Node Add(Node node)
    {
        node.SetParent(Root, keepWorldPose: false);
        return node;
    }

    /// <summary>Moves a node to the top of the scene and lets it survive scene loads.</summary>
    public void Keep(Node node)
    {
        node.SetParent(Root);
        node.OutlivesScene = true;
    }

    /// <summary>The first node at a path that may begin at any depth.</summary>
    public Node? Find(string path) => Root.Tree().Select(node => node.Find(path)).FirstOrDefault(found => found is not null);

    public T? Find<T>() where T : class => Root.FindBelow<T>().FirstOrDefault();

    /// <summary>The node is to be destroyed, now or later.</summary>
    public bool IsDoomed(Node node) => doomed.Exists(entry => entry.Node == node);

    internal void DestroyLater(Node node, float delay) => doomed.Add((node, engine.Time.Now + delay));

    internal void EndFrame(double now)
    {
        DestroyDue(now);
        if (requested is not { } name) return;
        requested = null;
        Log.Guard((Scenes: this, name), static load => load.Scenes.Replace(load.name));
        // A scene's second copy of a kept object removes itself, and must not get to start.
        DestroyDue(now);
    }

    internal void DestroyAll() => Clear(static _ => true);

    void Clear(Func<Node, bool> goes)
    {
        // The second round takes what the callbacks of the first have made, or it would pass into the next scene.
        for (int round = 0; round < 2; round++)
            foreach (var node in Root.Children.Where(goes).ToList()) node.DestroyNow();
    }

    void Replace(string name)
    {
        Next = name;
        Clear(static node => !node.OutlivesScene);
        Next = null;
        (Current, Loads) = (name, Loads + 1);
        Log.Info($"Scene : {name}");
        Root.Adopt(builders[name]());
    }

    void DestroyDue(double now)
    {
        for (int i = 0; i < doomed.Count; i++)
            if (doomed[i].Due <= now + Clock.Tolerance) doomed[i].Node.DestroyNow();
        doomed.RemoveAll(static entry => !entry.Node.IsAlive);
    }
}
