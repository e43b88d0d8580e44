namespace Baseball.Game.Field.Defence;

// The rules that both decisions share.
public static partial class FieldingPlan
{
    /// <summary>A catch of a fly ball, or of a low ball met on its ground track.</summary>
    public readonly record struct Catch(int Slot, Vector3 Point, float Time);

    /// <summary>
    /// The nearest fielder who gets under a fly ball before it falls through the catch height. One that far away is no
    /// candidate, so that a ball out of everyone's reach goes on to the next rule.
    /// </summary>
    public static Catch? FlyCatch(VectorTime arrival, FielderSpot[] fielders, int count)
    {
        bool CanReach(int slot) => fielders[slot].TimeTo(arrival.mOutVec) < arrival.mOutTime;
        int slot = Nearest(Slots(1, count), slot => CanReach(slot) ? Within(arrival.mOutVec, fielders[slot]) : null);
        return slot < 0 ? null : new Catch(slot, arrival.mOutVec, arrival.mOutTime);
    }

    /// <summary>The nearest fielder who meets the ball on its ground track while it is below a height.</summary>
    /// <param name="meeting">The nearer or the farther meeting point of a fielder and the ball, or the zero vector.</param>
    public static Catch? TrackCatch(
        Vector3 position, Vector3 velocity, FielderSpot[] fielders, int count, float height, bool isLimited,
        Func<Vector3, Vector3, Vector3, float, Vector3> meeting)
    {
        var catches = new Catch?[count];
        foreach (int slot in Slots(1, count))
        {
            var point = meeting(position, velocity, fielders[slot].Position, fielders[slot].Speed);
            float time = fielders[slot].TimeTo(point);
            bool isLow = CsPhysics.HeightAfter(position.Y, velocity.Y, CsGameData.instance._gravity, time) < height;
            if (point != Vector3.Zero && isLow) catches[slot] = new Catch(slot, point, time);
        }
        float? Cost(int slot) => catches[slot] is { } meet
            ? isLimited ? Within(meet.Point, fielders[slot]) : Vector3.Distance(meet.Point, fielders[slot].Position)
            : null;
        int nearest = Nearest(Slots(1, count), Cost);
        return nearest < 0 ? null : catches[nearest];
    }

    static float? Within(Vector3 point, FielderSpot fielder) =>
        Vector3.Distance(point, fielder.Position) is var distance and < OutOfReach ? distance : null;
}
