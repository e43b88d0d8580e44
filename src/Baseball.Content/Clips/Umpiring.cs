/*
 * Defines the umpire's poses and the timed motions made from them, which UmpireGraph turns into
 * states. Strikes, Out and Safe give only a drawn pose and a sign, and Punch sets the timing for
 * them all. The motions other than Waiting end at AtEase, the pose that Waiting is built around,
 * so the return to it is smooth.
 */
using static Baseball.Content.Clips.Stances;

namespace Baseball.Content.Clips;

/// <summary>An umpire's signs. They are broad, since he is mostly seen from far away.</summary>
static class Umpiring
{
    /// <summary>
    /// The standing poses here all have their feet at 0.6, so the spline finds no distance to step
    /// and the feet stay planted.
    /// </summary>
    static readonly Pose AtEase = Standing.Feet(0.6f).Chest(-3).Hands(0.5f, -1.15f, -0.7f).Elbows(1, 0, 0);
    static readonly Pose Upright = Standing.Feet(0.6f).Hands(1.1f, -1.35f, 0.3f);
    static readonly Pose Akimbo = HandsOnHips.Feet(0.6f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must come after Upright and
    /// before DrawnBow, or a pose would be built from zeros.
    /// </summary>
    static readonly Pose Wide = Upright.Hips(0, 2.15f, -0.1f).Pelvis(10).Chest(12);

    static readonly Pose DrawnBow = Wide.Shifted(0.15f, -0.1f).Chest(4, 5, -8).Head(0, -50).Left(2.15f, 0.2f, 0.5f)
        .Right(0.75f, -0.1f, 0.7f).RightElbow(1.5f, 0.8f, 0);

    /// <summary>High enough to see over the catcher.</summary>
    public static readonly Pose Peering = HandsOnKnees.Hips(0, 2.05f, -0.4f).Pelvis(26).Chest(32).Feet(0.6f)
        .HandsAt(0.75f, 1.95f, 0.3f);

    public static Motion Waiting => Motion.Idle(
        nameof(Waiting), 6.6f, AtEase, AtEase.Shifted(0.1f, -0.02f).Head(0, 18), AtEase.Shifted(-0.08f, -0.02f).Head(2, -12));

    /// <summary>
    /// Head and chest turns are both the figure's, so a head at 45 looks 15 degrees past a chest at
    /// 30.
    /// </summary>
    public static Motion Stretch => Motion.Through(
        nameof(Stretch),
        (0, AtEase),
        (0.6f, Akimbo),
        (1.2f, Akimbo.Shifted(0, 0, 0.15f).Chest(-18).Head(-22)),
        (1.8f, Akimbo.Chest(0, 30).Head(0, 45)),
        (2.4f, Akimbo.Chest(0, -30).Head(0, -45)),
        (3, AtEase)) with
    { Rate = Motion.Slow };

    /// <summary>The hammer, the point and the bow.</summary>
    public static Motion[] Strikes =>
    [
        Punch("Hammer", Upright.Chest(-6, 15).Right(1.3f, 1.3f, -0.3f), Wide.Chest(10, -8, 5).Right(1.45f, 0.65f, 0.55f)),
        Punch("Point", Upright.Chest(2, -15).Right(0.2f, 0.1f, 0.7f), Wide.Chest(6, 20, -8).Head(0, 70).Right(2.2f, 0.3f, 0.4f)),
        Punch("Bow", Wide.Chest(8, -35).Hands(0.15f, -0.2f, 1.3f), DrawnBow),
    ];

    /// <summary>
    /// The body drops as the arm comes down: Wide has the hips at 2.15, the sign lowers them to 2,
    /// and Punch dips to 1.94 before settling.
    /// </summary>
    public static Motion Out => Punch(
        nameof(Out), Upright.Chest(-10, 25, 8).Left(0.5f, -0.1f, 1.5f).Right(0.95f, 1.5f, -0.2f),
        Wide.Shifted(0, -0.15f, 0.1f).Chest(22, -20, 8).Left(1.1f, -1, -0.1f).Right(1.3f, 0.85f, 0.85f));

    /// <summary>
    /// Negative outwards crosses the arms in front, and the different heights keep the hands apart.
    /// The drawn pose sets no palms, so they turn down during the snap.
    /// </summary>
    public static Motion Safe => Punch(
        nameof(Safe), Wide.Left(-0.25f, -0.3f, 0.95f).Right(-0.25f, -0.55f, 0.9f),
        Wide.Shifted(0, -0.18f).Chest(24).Hands(2.25f, 0.05f, 0.1f).Glove(0, -1, 0).Palm(0, -1, 0));

    /// <summary>He stays down through the wind-up and the pitch, unless he has a call to make.</summary>
    public static Motion GetSet(Pose set) => Motion.Through(
        nameof(GetSet),
        (0, AtEase),
        (0.35f, Upright),
        (0.9f, set),
        (3, set.Shifted(0, -0.08f)),
        (4.4f, set),
        (5, Upright),
        (5.4f, AtEase)) with
    { Rate = Motion.Slow };

    /// <summary>Draws back, snaps into the sign and holds it.</summary>
    static Motion Punch(string name, Pose drawn, Pose sign) => Motion.Through(
        name,
        (0, Upright),
        (0.22f, drawn),
        (0.3f, drawn),
        (0.42f, sign.Shifted(0, -0.06f)),
        (0.55f, sign),
        (1.1f, sign),
        (1.55f, Upright),
        (1.9f, AtEase));
}
