using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field;

/// <summary>The bat in the player's hands, which turns his swing into the scripted hit of the ball.</summary>
public sealed class CbatFollower : Component
{
    /// <summary>The hitting zone at the plate, in which a hit ball is put back before it is judged.</summary>
    const float PlateZ = 50.44f, LeftmostX = -1.2f, RightmostX = 2, Lowest = 1, Highest = 3.2f;

    public Body? tRig;

    /// <summary>Whether the bat's contact spheres are in play.</summary>
    public bool SpheresActive { get; private set; } = true;

    public void SetRigid(Body ball) => tRig = ball;

    public void HitVall(Vector3 velocity) => StartRoutine(Hit(velocity));

    public void SetSphereActive(bool active) => SpheresActive = active;

    public void BackLayer() => SpheresActive = true;

    IEnumerable<Wait> Hit(Vector3 velocity)
    {
        yield return Wait.Frame;
        if (!tRig.Exists()) yield break;
        tRig.Velocity = velocity;
        yield return Wait.Frame;
        if (!tRig.Exists()) yield break;
        var at = tRig.Position;
        tRig.Node.Position = new Vector3(Math.Clamp(at.X, LeftmostX, RightmostX), Math.Clamp(at.Y, Lowest, Highest), PlateZ);
        CsGameData.instance.ParPos = tRig.Position;
        BaseballManager.ThrowBallDecide(Tags.Bat, tRig.Node);
    }
}
