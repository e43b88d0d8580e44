/*
 * Builds the motions for taking, missing and waiting for a ball, each a few key poses with times
 * in seconds. FielderGraph films them once and cuts to a catch with a very short fade, so the pose
 * at time zero must already meet the ball. Catches and Squeeze end in Gathered, from which the
 * graph fades to a standing idle. The pose fields build on one another and are initialised in
 * textual order, so a pose must stay below those it derives from.
 */
using static Baseball.Content.Clips.Stances;

namespace Baseball.Content.Clips;

/// <summary>Catches and misses. A catch is announced as the ball arrives, so each begins with the glove on it.</summary>
static class Catching
{
    static readonly Pose Scooping = Ready.Hips(0, 1.45f, -0.5f).Pelvis(48).Chest(60).Head(38).Feet(0.95f, splay: 24)
        .LeftAt(-0.15f, 0.8f, 1.1f).Glove(0, 0.5f, 1).RightAt(0.35f, 1.15f, 1.15f);

    static readonly Pose UnderBall = Standing.Hips(0, 2.36f, 0).Chest(-8).Head(-38).LeftFoot(-0.5f, 0.35f, -8)
        .RightFoot(0.55f, -0.4f, 25).Left(0.75f, 1.25f, 0.8f).Glove(0.1f, 0.7f, 0.7f).Right(0.55f, 0.7f, 0.85f)
        .Elbows(0.3f, 0, 0);

    /// <summary>
    /// The hips rise from 2.36 to 3.1 and the feet are lifted by 1 and 0.5, which takes him off the
    /// ground.
    /// </summary>
    static readonly Pose Leaping = UnderBall.Hips(0, 3.1f, 0).Chest(-6, 12, -10).Head(-28).LeftFoot(-0.35f, 0.25f, 0, 40, 1)
        .RightFoot(0.4f, -0.3f, 0, 50, 0.5f).Left(0.85f, 1.6f, 0.45f).Glove(0, 0.2f, 1).Right(1.3f, -1, -0.2f);

    static readonly Pose Landing = Gathered.Hips(0, 1.95f, -0.2f).Pelvis(22).Chest(26).Head(10);

    static readonly Pose Stretching = Ready.Hips(-0.1f, 1.95f, 0.45f).Pelvis(18, 20).Chest(26, 22).LeftFoot(-0.4f, 1.4f)
        .RightFoot(0.4f, -0.9f, 35, 30).LeftAt(-0.2f, 2.8f, 2.45f).Glove(0, 0.1f, 1).Right(1.1f, -1.1f, -0.3f);

    static readonly Pose Grabbing = Scooping.Chest(66, -25).RightAt(0.3f, 0.55f, 1).Left(1.2f, -1, 0);

    static readonly Pose Reeling = Ready.Hips(0, 2.2f, -0.55f).Pelvis(-4).Chest(-20, 15).Head(-18, 25).RightFoot(0.7f, -1.1f, 25)
        .Hands(1.1f, 0.35f, 0.8f);

    /// <summary>
    /// Its first pose is also the first of Stretch, so a baseman waiting at the base steps out
    /// without a jump.
    /// </summary>
    public static Motion Covering => Motion.Idle(nameof(Covering), 2.2f, Calling(0), Calling(0.12f));

    public static Motion Camping => Motion.Idle(
        nameof(Camping), 1.4f, UnderBall.Shifted(-0.08f, 0), UnderBall.Shifted(0.08f, -0.04f));

    /// <summary>
    /// The glove starts overhead, then both hands come down in front of him while the body gives by
    /// 0.22.
    /// </summary>
    public static Motion FlyCatch => Motion.Through(
        nameof(FlyCatch),
        (0, UnderBall.Left(0.4f, 1.4f, 0.6f)),
        (0.16f, UnderBall.Shifted(0, -0.22f).Hands(0.3f, 0.55f, 0.8f).Head(-15)),
        (0.5f, Gathered));

    public static Motion LineCatch => Motion.Through(
        nameof(LineCatch), (0, Ready.Chest(14, 12).LeftAt(-0.2f, 3.1f, 1.5f).Glove(0, 0, 1)),
        (0.14f, Ready.Shifted(0, 0, -0.15f).Chest(6, -8).Hands(0.3f, -0.35f, 0.85f).Glove(0.3f, 0, 1)), (0.5f, Gathered));

    /// <summary>
    /// Starts in mid-air: the hips go from 3.1 to 3.2 at 0.1 seconds, then down to 1.95 on landing.
    /// </summary>
    public static Motion HighCatch => Motion.Through(
        nameof(HighCatch), (0, Leaping), (0.1f, Leaping.Shifted(0, 0.1f)), (0.36f, Landing), (0.65f, Gathered));

    public static Motion GroundCatch => Motion.Through(
        nameof(GroundCatch), (0, Scooping), (0.14f, Scooping.Hands(0.22f, -0.95f, 0.8f)), (0.5f, Gathered));

    /// <summary>A loose ball is taken with the bare hand.</summary>
    public static Motion PickUp => Motion.Through(
        nameof(PickUp), (0, Grabbing), (0.12f, Grabbing.Shifted(0, -0.06f)), (0.5f, Gathered));

    /// <summary>
    /// The lifted left foot at 0.15 seconds makes this a step and not a slide. It ends in the pose
    /// that Squeeze starts from, and the graph moves on to that once "BaseCatch" is cleared.
    /// </summary>
    public static Motion Stretch => Motion.Through(
        nameof(Stretch),
        (0, Calling(0)),
        (0.15f, Calling(0).LeftFoot(-0.55f, 0.7f, lift: 0.35f).Shifted(0, 0, 0.2f)),
        (0.35f, Stretching));

    public static Motion Squeeze => Motion.Through(
        nameof(Squeeze), (0, Stretching), (0.12f, Stretching.Left(0.5f, 0.1f, 1.1f)), (0.35f, Stretching.Left(0.5f, 0, 1.1f)),
        (0.6f, Gathered.LeftFoot(-0.5f, 0.6f, lift: 0.3f)), (0.8f, Gathered));

    /// <summary>A liner knocks him back a step.</summary>
    public static Motion Stagger => Motion.Through(
        nameof(Stagger),
        (0, Reeling.Feet(0.78f)),
        (0.12f, Reeling.RightFoot(0.7f, -0.5f, 20, lift: 0.35f).Shifted(0, 0.1f)),
        (0.3f, Reeling.Shifted(0, -0.15f, -0.2f)),
        (0.6f, Reeling.Chest(25, -15).Head(25, -20).Hands(0.4f, -0.9f, 0.7f)),
        (1, Ready));

    /// <summary>
    /// Landing serves twice, as the crouch before the jump and as the knees' give after it.
    /// </summary>
    public static Motion FlyMiss => Motion.Through(
        nameof(FlyMiss),
        (0, Ready),
        (0.18f, Landing),
        (0.45f, Leaping),
        (0.72f, Landing.Head(-10, 60)),
        (1.1f, HandsOnHips.Chest(0, 30).Head(-10, 95)));

    /// <summary>Head first along the ground with the glove out, veering some degrees to the right, and up again.</summary>
    public static Motion Dive(string name, float veer)
    {
        // The hips turn by half the veer and the chest by all of it, bending the body into the
        // dive: a veer of 25 gives 12.5 and 25, and a negative one goes left.
        var flying = Standing.Hips(0, 1.3f, 0).Pelvis(78, veer / 2).Chest(76, veer).Head(20, veer).Feet(0.4f, -2.7f, 0, 110, 0.5f)
            .Left(0.5f, 1.5f, 0.4f).Right(0.9f, 1, 0.6f).Glove(0, 1, 0.2f);
        var sliding = flying.Hips(0, 0.5f, 0.4f).Pelvis(86, veer / 2).Chest(74, veer).Feet(0.45f, -2.3f, 0, 115, 0.05f);
        // Built from Scooping, without the veer, so he straightens out as he gets to his knees.
        var kneeling = Scooping.Hips(0, 1.25f, -0.2f).Feet(0.5f, -1.3f, 0, 60).HandsAt(0.6f, 0.5f, 1);
        return Motion.Through(
            name,
            (0, Landing),
            (0.2f, flying),
            (0.38f, sliding),
            (0.8f, sliding.Shifted(0, 0, 0.2f)),
            (1.15f, kneeling),
            (1.5f, Ready));
    }

    /// <summary>Running with the glove down for a ball that may stay low.</summary>
    public static Pose Stooped(Pose run) => run.Shifted(0, -0.2f).Pelvis(30).Chest(48).Left(0.5f, -0.9f, 1.2f).Glove(0, 0.5f, 1);

    /// <summary>
    /// Sway moves him sideways only; Covering rocks between 0 and 0.12.
    /// </summary>
    static Pose Calling(float sway) =>
        Ready.Shifted(sway, 0.15f, 0.1f).Pelvis(14).Chest(14).Left(0.6f, -0.15f, 1.15f).Glove(0.1f, 0, 1);
}
