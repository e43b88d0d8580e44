namespace Baseball.Playtest.Derby;

/// <summary>
/// Keeps the player's own account of the stage: each pitch may add to the total only the distance that its hit showed, and
/// the hundred that a wild pitch or a hit batter gives.
/// </summary>
sealed class Ledger(DerbyScreen screen)
{
    const int Penalty = 100;

    int total, lastShown;

    /// <summary>A fault, once the total moves by anything but what the screen showed.</summary>
    public string? Check()
    {
        if (screen.Distance is { } shown) lastShown = shown;
        int added = screen.Total - total;
        if (added == 0) return null;
        (total, int showed, lastShown) = (screen.Total, lastShown, 0);
        return added is Penalty || added == showed || added == showed + Penalty
            ? null
            : $"The total grew by {added}, but the hit showed {showed}";
    }

    /// <summary>The result must show the total that the counter kept.</summary>
    public string? Final() =>
        screen.ResultDistance == total ? null : $"The result shows {screen.ResultDistance}, but the pitches added up to {total}";
}
