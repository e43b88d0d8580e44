using Baseball.Platform.Portal;

namespace Baseball.Game.Online.Portal;

/// <summary>The store's page of a game, opened by the host's store intent.</summary>
public static class StorePage
{
    /// <summary>False when the host cannot start the intent.</summary>
    public static bool Open(string appId, string packageName)
    {
        var intent = new HostIntent(HostIntent.StoreDetail)
            .PutExtra("intent_extra_app_id", appId)
            .PutExtra("intent_extra_type", 2)
            .PutExtra("intent_extra_app_packagename", packageName);
        try
        {
            return Engine.Current.Portal.Calls.CurrentActivity.Call("startActivity", intent) is true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or MissingMethodException)
        {
            // A machine without a store is no fault: the caller says that it failed.
            Log.Info($"The store page cannot be opened: {exception.Message}");
            return false;
        }
    }
}
