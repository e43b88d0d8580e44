using Baseball.Platform.Storage;

namespace Baseball.Platform.Portal;

/// <summary>
/// The activity that runs the game on a desktop. A store page is the configured web address, opened in the browser; the
/// desktop has no other app to start.
/// </summary>
sealed class DesktopActivity(PlatformSettings settings, Func<string, bool> openAddress) : HostObject
{
    public const string AppIdExtra = "intent_extra_app_id";

    public override object? Call(string method, params object?[] args) => (method, args) switch
    {
        ("startActivity", [HostIntent intent]) => Start(intent),
        ("getPackageName", []) => settings.ApplicationId,
        ("getPackageManager", []) => new NoApps(),
        _ => throw new MissingMethodException($"The activity has no method {method} of {args.Length} arguments."),
    };

    /// <exception cref="InvalidOperationException">Nothing can start the intent here.</exception>
    bool Start(HostIntent intent)
    {
        string page = intent is { Action: HostIntent.StoreDetail } && intent.Extras.GetValueOrDefault(AppIdExtra) is string id
            ? settings.StorePage.Replace("{id}", Uri.EscapeDataString(id), StringComparison.Ordinal)
            : "";
        bool isWeb = Uri.TryCreate(page, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        return isWeb && openAddress(page) ? true : throw new InvalidOperationException($"Nothing here starts {intent.Action}.");
    }

    /// <summary>A desktop's package manager knows no headset app.</summary>
    sealed class NoApps : HostObject
    {
        public override object? Call(string method, params object?[] args) => method == "getLaunchIntentForPackage" ? null
            : throw new MissingMethodException($"The package manager has no method {method}.");
    }
}
