using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// Where a pitch that the catcher took crossed the plate, shown for a moment in the zone over it.
public abstract partial class BaseballMainParent
{
    const float ZoneSeconds = 1;

    /// <summary>The zone over the plate; its child "Active" holds the frame and the "Ball" marker.</summary>
    public required Node StrikeZone;

    /// <summary>Where the marker goes when the zone is next shown.</summary>
    public Vector3 ShowBallVec;

    Routine? zoneShown, zonePulse;

    public void ShowStrikeZoneBall()
    {
        var (active, ball) = (StrikeZone["Active"], StrikeZone["Active/Ball"]);
        zoneShown?.Stop();
        zoneShown = StartRoutine(ShowingZone(active, ball));
        zonePulse ??= ScaleChange(ball, 1, 1, 0.01f, true);
    }

    IEnumerable<Wait> ShowingZone(Node active, Node ball)
    {
        active.IsActive = true;
        ball.Position = ShowBallVec with { Z = StrikeZone.Position.Z };
        yield return YieldInstructionCache.WaitForSeconds(ZoneSeconds);
        active.IsActive = false;
    }
}
