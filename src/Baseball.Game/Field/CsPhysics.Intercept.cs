using Baseball.Platform.Maths;

namespace Baseball.Game.Field;

public static partial class CsPhysics
{
    /// <summary>
    /// The nearer point of the ball's ground track that a fielder reaches together with the ball, or the zero vector. A
    /// fielder faster than the ball has only this one.
    /// </summary>
    public static Vector3 getShortPos(Vector3 position, Vector3 velocity, Vector3 fielder, float speed) =>
        Intercept(position, velocity, fielder, speed, nearer: true);

    /// <summary>The farther such point, which only a fielder slower than the ball has, or the zero vector.</summary>
    public static Vector3 getLongPos(Vector3 position, Vector3 velocity, Vector3 fielder, float speed) =>
        Intercept(position, velocity, fielder, speed, nearer: false);

    /// <summary>
    /// Meets the ball on the track that starts a unit ahead of it: x along the track from there is where the ball, at its
    /// ground speed, and the fielder, running straight, arrive together.
    /// </summary>
    static Vector3 Intercept(Vector3 position, Vector3 velocity, Vector3 fielder, float speed, bool nearer)
    {
        float groundSpeed = velocity.WithY(0).Length();
        if (groundSpeed < 1e-6f) return Vector3.Zero;
        var start = Ground(position + velocity.Normalized());
        var direction = velocity.WithY(0) / groundSpeed;
        // Signed, so that a fielder behind the ball is not met as though he stood as far ahead of it.
        float along = Vector3.Dot(fielder - start, direction), k = speed * speed / (groundSpeed * groundSpeed) - 1;
        float x = TrackMeeting(along, chkDistance(direction, start, fielder), k, nearer);
        return x > 0 ? start + direction * x : Vector3.Zero;
    }

    /// <summary>
    /// The root of k·x² + 2L·x − (p² + L²) = 0, with L how far ahead along the track the fielder's foot point lies, p how far
    /// he is off it and k the square of his speed over the ball's, less one; NaN when there is none.
    /// </summary>
    public static float TrackMeeting(float along, float off, float k, bool nearer)
    {
        if (k == 0) return float.NaN;
        float root = MathF.Sqrt(4 * along * along + 4 * k * (off * off + along * along));
        return ((nearer ? root : -root) - 2 * along) / (2 * k);
    }
}
