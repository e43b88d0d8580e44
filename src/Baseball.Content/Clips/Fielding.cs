/*
 * Supplies looping idles, whose poses Motion.Idle spaces evenly and leads back to the first.
 * FielderGraph rests in Alert, or in Crouching for the catcher, and fades from Alert to the others
 * by parameter. Pounding raises the slow idle rate of 8 pictures a second to 20, since its six
 * poses are only about 0.37 seconds apart.
 */
using static Baseball.Content.Clips.Stances;

namespace Baseball.Content.Clips;

/// <summary>How fielders pass the time until a ball comes their way.</summary>
static class Fielding
{
    public static Motion Alert => Motion.Idle(
        nameof(Alert), 2.4f, Ready.Shifted(-0.1f, 0).Chest(30, -4), Ready.Shifted(0.1f, -0.04f).Chest(32, 4));

    public static Motion Resting => Motion.Idle(
        nameof(Resting), 4.4f, HandsOnKnees, HandsOnKnees.Head(6, 25), HandsOnKnees.Shifted(0.08f, 0), HandsOnKnees.Head(2, -15));

    /// <summary>Upright, working a fist into the glove.</summary>
    public static Motion Pounding => Motion.Idle(
        nameof(Pounding), 2.2f,
        Gathered,
        Gathered.Right(0.7f, -0.25f, 0.8f),
        Gathered.Shifted(0, -0.04f),
        Gathered.Right(0.7f, -0.25f, 0.8f),
        Gathered.Shifted(0, -0.04f),
        Gathered.Head(0, 12)) with
    { Rate = Motion.Ordinary };

    public static Motion Crouching => Motion.Idle(
        nameof(Crouching), 3.2f, Crouch.Shifted(-0.05f, 0), Crouch.Shifted(0.05f, 0.03f));

    /// <summary>
    /// Also what a fielder fades to after a catch, a throw or a dive, until the play's reset.
    /// </summary>
    public static Motion Watching => Motion.Idle(
        nameof(Watching), 4.4f,
        Standing.Shifted(0.1f, -0.02f).Pelvis(0, 0, 3),
        Standing.Shifted(-0.1f, -0.02f).Pelvis(0, 0, -3).Head(0, 10));
}
