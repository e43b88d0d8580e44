namespace Baseball.Platform.Portal;

/// <summary>A request to the host to start something: its action, and the values that go with it.</summary>
public sealed record HostIntent(string Action)
{
    /// <summary>Opens a game's page in the store.</summary>
    public const string StoreDetail = "headset.intent.action.storedetail";

    public Dictionary<string, object> Extras { get; } = [];

    public HostIntent PutExtra(string name, object value)
    {
        Extras[name] = value;
        return this;
    }
}
