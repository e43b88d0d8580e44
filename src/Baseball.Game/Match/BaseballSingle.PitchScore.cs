using Baseball.Game.Match.Derby;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// The points of a pitching stage: a caught strike is worth more the nearer it came to the catcher's aim.
public sealed partial class BaseballSingle
{
    const float PointsSeconds = 1.5f;

    /// <summary>How near the aim a pitch must cross to be perfect.</summary>
    public float _fPerfectRadius = 0.5f;

    /// <summary>The points text that rises and fades where the pitch was caught.</summary>
    public required Template PointsText;

    /// <summary>Scores a pitch that the catcher took at a point.</summary>
    public void ThrowScore(Vector3 catchPoint)
    {
        float miss = Vector2.Distance(new Vector2(catchPoint.X, catchPoint.Y), CatcherInducePos);
        var (points, perfect) = PitchPoints.Of(gConfig._throwStrike, miss, _fPerfectRadius);
        SuccesePlusPoint(points, perfect, catchPoint);
    }

    public void SuccesePlusPoint(int points, bool perfect, Vector3 at)
    {
        _totalPoint += points;
        var text = PointsText.Instantiate(at, Quaternion.Identity);
        text.FindBelow<Label>().First().Text = perfect ? $"Perfect\n+{points}" : $"+{points}";
        text.Destroy(PointsSeconds);
    }
}
