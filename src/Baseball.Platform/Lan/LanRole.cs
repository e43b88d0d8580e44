namespace Baseball.Platform.Lan;

public enum LanRole
{
    None,

    /// <summary>A server with a local player.</summary>
    Host,

    Client,

    /// <summary>A server without a local player, through which two others play.</summary>
    Observer,
}
