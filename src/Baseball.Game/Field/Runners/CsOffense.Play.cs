using Baseball.Platform.Maths;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Runners;

// The overrun of first base, being sent off, and the end of a play.
public sealed partial class CsOffense
{
    /// <summary>Where the batter-runner eases to past first base, still on the base's ground.</summary>
    public static readonly Vector3 OverrunEnd = new(-57.5f, 0, -8.2f);

    /// <summary>Where a runner who is out walks off to, and where one who has no base waits out of sight.</summary>
    static readonly Vector3 OffTheField = new(50, 0, 30), OutOfSight = new(0, -20, 0);

    const float OverrunNear = 1.2f, OverrunEase = 0.1f;

    /// <summary>Starts the overrun of first base; the figure's animation may call it.</summary>
    public void HitterOneBaseOverRun() => StartRoutine(OverrunningFirst());

    /// <summary>Sends him off the field as out after a delay; the figure's animation may call it.</summary>
    public void OutRun(float delay) => StartRoutine(SentOff(delay));

    /// <summary>Ends his play: he stands at his base, or waits out of sight when he has none.</summary>
    public void MovingEndFunc()
    {
        if (_out) return;
        if (_base is < First or > Third)
        {
            Log.Info($"                         Error : _base : {_base}");
            Node.Position = OutOfSight;
            return;
        }
        Node.Position = Base_Offense[_base];
        Face(Vector3.Zero);
        Running(false);
    }

    /// <summary>He eases along the line beyond first, slowing as he nears its end.</summary>
    IEnumerable<Wait> OverrunningFirst()
    {
        while ((OverrunEnd - Node.Position).WithY(0).Length() >= OverrunNear)
        {
            Node.Position = Vector3.Lerp(Node.Position, OverrunEnd, _speed * OverrunEase * Time.Delta);
            Face(OverrunEnd);
            yield return Wait.Frame;
        }
        Running(false);
    }

    IEnumerable<Wait> SentOff(float delay)
    {
        yield return Wait.Seconds(delay);
        _targetBasePos = OffTheField;
        _out = true;
    }
}
