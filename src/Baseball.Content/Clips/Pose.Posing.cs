/*
 * Returns a changed copy from each call, so poses are built by chaining, and a later call
 * overwrites what an earlier one set. Body turns, palms and feet are in the figure's space, while
 * hands and elbows are kept relative to the chest, with outwards positive for either arm. LeftAt,
 * RightAt and HandsAt convert between the two through FromNeck, which reads the hips, pelvis and
 * chest as they are at that moment.
 */
using Baseball.Content.Figures;

namespace Baseball.Content.Clips;

/// <summary>Each gives the pose with one thing changed, so that a key reads as its difference from another.</summary>
readonly partial record struct Pose
{
    public Pose Hips(float x, float y, float z) => this with { HipsPlace = new(x, y, z) };

    public Pose Pelvis(float lean, float turn = 0, float tip = 0) => this with { PelvisTurn = new(lean, turn, tip) };

    /// <summary>
    /// The chest does not add to the pelvis: both are measured from the figure, and the spine takes
    /// their mean. Pelvis(24).Chest(30) leans the spine by 27. An omitted turn or tip goes back to
    /// 0.
    /// </summary>
    public Pose Chest(float lean, float turn = 0, float tip = 0) => this with { ChestTurn = new(lean, turn, tip) };

    public Pose Head(float nod, float turn = 0, float tip = 0) => this with { HeadTurn = new(nod, turn, tip) };

    public Pose Left(float outwards, float up, float forwards) =>
        this with { LeftArm = LeftArm with { Hand = new(outwards, up, forwards) } };

    public Pose Right(float outwards, float up, float forwards) =>
        this with { RightArm = RightArm with { Hand = new(outwards, up, forwards) } };

    public Pose Hands(float outwards, float up, float forwards) => Left(outwards, up, forwards).Right(outwards, up, forwards);

    /// <summary>Puts the hand on a place in the figure's space. The body must be posed first.</summary>
    public Pose LeftAt(float x, float y, float z) =>
        this with { LeftArm = LeftArm with { Hand = Side.Left.Of(FromNeck(new(x, y, z))) } };

    public Pose RightAt(float x, float y, float z) => this with { RightArm = RightArm with { Hand = FromNeck(new(x, y, z)) } };

    /// <summary>
    /// The left x is negated because these places are the figure's, where Hands gives both arms the
    /// same outward number.
    /// </summary>
    public Pose HandsAt(float outwards, float y, float z) => LeftAt(-outwards, y, z).RightAt(outwards, y, z);

    public Pose LeftElbow(float outwards, float up, float forwards) =>
        this with { LeftArm = LeftArm with { Elbow = new(outwards, up, forwards) } };

    public Pose RightElbow(float outwards, float up, float forwards) =>
        this with { RightArm = RightArm with { Elbow = new(outwards, up, forwards) } };

    public Pose Elbows(float outwards, float up, float forwards) =>
        LeftElbow(outwards, up, forwards).RightElbow(outwards, up, forwards);

    /// <summary>
    /// Not mirrored for the left hand, unlike its place. Unit length turns the hand fully; between
    /// a key with a palm and one without, the shorter vector turns it only partly.
    /// </summary>
    public Pose Glove(float x, float y, float z) =>
        this with { LeftArm = LeftArm with { Palm = new Vector3(x, y, z).Normalized() } };

    public Pose Palm(float x, float y, float z) =>
        this with { RightArm = RightArm with { Palm = new Vector3(x, y, z).Normalized() } };

    /// <summary>
    /// Replaces the whole foot, so an omitted yaw, heel or lift becomes 0. A lift above 0 in either
    /// of two neighbouring keys switches off the step that Spline would add between them.
    /// </summary>
    public Pose LeftFoot(float x, float z, float yaw = 0, float heel = 0, float lift = 0) =>
        this with { LeftLeg = new(new(x, lift, z), yaw, heel) };

    public Pose RightFoot(float x, float z, float yaw = 0, float heel = 0, float lift = 0) =>
        this with { RightLeg = new(new(x, lift, z), yaw, heel) };

    public Pose Feet(float outwards, float z = 0, float splay = 10, float heel = 0, float lift = 0) =>
        LeftFoot(-outwards, z, -splay, heel, lift).RightFoot(outwards, z, splay, heel, lift);

    /// <summary>Takes the bat in the left hand, and unless told otherwise in the right one too.</summary>
    public Pose Bat(float yaw, float rise, bool bothHands = true) => this with
    {
        BatAim = new(yaw, rise),
        LeftArm = LeftArm with { Grip = 1 },
        RightArm = RightArm with { Grip = bothHands ? 1 : 0 },
    };

    /// <summary>Moves the body over its feet.</summary>
    public Pose Shifted(float x, float y, float z = 0) => this with { HipsPlace = HipsPlace + new Vector3(x, y, z) };

    /// <summary>
    /// The reverse of how a hand is placed from the neck. The result turns with the chest, so a
    /// later Chest or Hips carries the hand away from the place asked for.
    /// </summary>
    Vector3 FromNeck(Vector3 place) => ChestRotation.Inverse().Rotate(place - NeckPlace);
}
