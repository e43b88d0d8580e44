namespace Baseball.Platform.Scenes;

/// <summary>Templates, textures and other content that the rules ask for by path. Each is made on first use.</summary>
public sealed class ResourceLibrary
{
    readonly Dictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    public void Add(string path, Func<object> make) => entries.Add(path, new Lazy<object>(make));

    public T Load<T>(string path) where T : class =>
        entries.GetValueOrDefault(path)?.Value as T ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at {path}.");
}
