/*
 * Draws the limbs of a figure from outlines and curved tubes, each method working on its own with
 * a pen tied to the right bones. Arm outlines run down −y from the shoulder, while shoe outlines
 * are heights above the ground. Coarse moulds keep only the main shapes: the arm without wristband
 * or elbow, a single egg for the hand, and the shoe's upper and sole.
 */
using Baseball.Content.Figures.Paint;

namespace Baseball.Content.Figures.Models;

/// <summary>Bare arms, hands and shoes.</summary>
static class Limbs
{
    static readonly Color Leather = Color.Hex(0x303850);

    static readonly Outline Arm = new(
        new(-0.4f, 0.195f), new(-0.66f, 0.18f), new(-0.82f, 0.168f), new(-0.96f, 0.182f), new(-1.15f, 0.18f), new(-1.42f, 0.138f),
        new(-1.6f, 0.125f), new(-1.7f, 0));

    /// <summary>
    /// The end rings are thinner than the arm there (0.14 against about 0.157 at y −1.3), so the
    /// band's open edges are sunk in the skin.
    /// </summary>
    static readonly Outline Wristband = new(new(-1.3f, 0.14f), new(-1.32f, 0.18f), new(-1.5f, 0.16f), new(-1.52f, 0.12f));

    static readonly Outline Upper = new(
        new(0.4f, 0.16f, 0.18f), new(0.31f, 0.195f, 0.27f, 0.035f), new(0.25f, 0.22f, 0.39f, 0.13f),
        new(0.19f, 0.24f, 0.46f, 0.18f), new(0.11f, 0.24f, 0.47f, 0.19f));

    static readonly Outline Collar = new(new(0.45f, 0.14f), new(0.42f, 0.185f, 0.2f), new(0.37f, 0.175f, 0.205f, 0.01f));

    /// <summary>
    /// Its top ring has the measures of the upper's lowest one but lies 0.01 higher, so no gap
    /// opens between them.
    /// </summary>
    static readonly Outline Sole = new(
        new(0.12f, 0.24f, 0.47f, 0.19f), new(0.08f, 0.26f, 0.5f, 0.19f), new(0.02f, 0.25f, 0.485f, 0.19f),
        new(0.01f, 0, 0, 0.19f));

    public static void BareArm(MeshBuilder pen, Mould mould, Side side, Physique physique)
    {
        // Scales girth only. Heights must stay as they are to match the joints.
        Ring Fit(Ring ring) => ring.Scaled(physique.Limbs);
        var skin = pen.OnArm(side).In(FaceSheet.Skin);
        mould.Loft(skin, 10, Arm.Each(Fit));
        if (!mould.IsFine) return;
        mould.Loft(pen.OnArm(side).In(FaceSheet.White), 10, Wristband.Each(Fit));
        // Skin between two bones thins as they fold; a ball in the joint keeps the elbow round.
        float elbow = 0.162f * physique.Limbs;
        mould.Blob(skin.On(Bone.Forearm, side).At(0, -Joints.UpperArmLength, 0), elbow, elbow, elbow, 7);
    }

    /// <summary>A closed hand, or one that is open enough for a ball.</summary>
    /// <param name="back">A pen for the back of the hand, which on a glove has a colour of its own.</param>
    public static void Fist(MeshBuilder hand, MeshBuilder back, Mould mould, float opening = 0)
    {
        if (mould.IsFine)
        {
            mould.Blob(back.At(0.03f, 0, 0.17f), 0.135f, 0.2f, 0.22f);
            for (int finger = 0; finger < 4; finger++) Finger(hand, mould, finger, opening);
            mould.Sausage(hand, new(0, 0.08f, 0.04f), new(-0.17f, 0.22f, 0.08f), new(-0.23f, 0.15f, 0.3f), 0.08f, 0.8f, 5);
        }
        else mould.Blob(hand.At(Joints.Grip), 0.2f, 0.22f, 0.26f);
    }

    static void Finger(MeshBuilder hand, Mould mould, int number, float opening)
    {
        // Subtracting 1.5 centres the four fingers on y 0, at −0.138, −0.046, 0.046 and 0.138.
        // Number 2 stands furthest forward.
        var knuckle = hand.At(0, (number - 1.5f) * 0.092f, -MathF.Abs(number - 1.8f) * 0.015f);
        // Closed, the tip curls back to z 0.24 from a bend at 0.53. An opening of 0.1 moves them
        // to 0.39 and 0.63, which uncurls the finger.
        var tip = new Vector3(-0.2f - opening / 3, 0, 0.24f + opening * 1.5f);
        mould.Sausage(knuckle, new(0.08f, 0, 0.2f), new(0.02f, 0, 0.53f + opening), tip, 0.066f, sides: 5);
    }

    public static void Shoe(MeshBuilder pen, Mould mould, Side side)
    {
        var foot = pen.OnFoot(side).In(FaceSheet.White);
        mould.Loft(foot.Colored(Leather), 12, Upper);
        mould.Loft(foot.LitFrom(Vector3.UnitY, 0.7f), 12, Sole);
        if (!mould.IsFine) return;
        mould.Loft(foot, 10, Collar);
        foreach (float y in new[] { 0.335f, 0.29f, 0.255f }) Lace(foot, Upper.AtHeight(y));
        foreach (float z in new[] { -0.12f, 0.25f, 0.5f })
            foreach (var edge in Side.Both) Cleat(edge.Of(foot).At(0.12f, 0, z));
    }

    /// <summary>
    /// Starts at 0.02, inside the sole, whose underside is at 0.01, and ends in a point below the
    /// ground.
    /// </summary>
    static void Cleat(MeshBuilder sole) => sole.Colored(Leather).Lathe(3, new Vector2(0.05f, 0.02f), new Vector2(0, -0.05f));

    /// <summary>
    /// Spans the front, which is at 0.5. The lift is less than the tube's radius, so its ends sink
    /// 0.005 into the shoe.
    /// </summary>
    static void Lace(MeshBuilder foot, Ring ring) => foot.Tube(ring.At(0.43f, 0.02f), ring.At(0.57f, 0.02f), 0.025f, 0.025f, 4);
}
