namespace Baseball.Server.Portal;

/// <summary>The version that the portal offers, as the server's settings give it.</summary>
/// <param name="IsForce">An older game must update before it plays.</param>
/// <param name="MarketUrl">The store's identifier of the game.</param>
sealed record PortalOptions(string Version, long VersionCode, bool IsForce, string MarketUrl);
