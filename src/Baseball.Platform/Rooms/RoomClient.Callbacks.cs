namespace Baseball.Platform.Rooms;

public sealed partial class RoomClient
{
    readonly List<IRoomCallbacks> targets = [];

    /// <summary>A component adds itself when enabled, and removes itself when disabled.</summary>
    public void AddCallbackTarget(IRoomCallbacks target)
    {
        if (!targets.Contains(target)) targets.Add(target);
    }

    public void RemoveCallbackTarget(IRoomCallbacks target) => targets.Remove(target);

    /// <summary>Each target hears it, even when another's callback fails; a target added meanwhile hears the next.</summary>
    void Tell(Action<IRoomCallbacks> callback)
    {
        foreach (var target in targets.ToArray())
        {
            try
            {
                callback(target);
            }
            catch (Exception exception)
            {
                Log.Error(exception.ToString());
            }
        }
    }
}
