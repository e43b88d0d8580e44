using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Rig;

/// <summary>The bat's mount: it follows the right hand, and sinks as the bat is held upright, to rest on the shoulder.</summary>
public sealed class RightBatMove : Component
{
    const float LeftHandedShift = 0.5f, LeftHandedRayShift = -0.2f;

    public required Node RightHand;

    /// <summary>Two points on the bat: the handle and further up it.</summary>
    public required Node ZeroObj, AngObj;

    public Node[] RayObj = [];

    /// <summary>The current sink, and the tilt in degrees from which it came.</summary>
    public float value, angle;

    /// <summary>The pose that was set last: position and Euler angles.</summary>
    public Vector3 Pos, Ang;

    protected override void OnStart()
    {
        if (!CsGameData.instance._leftHand) return;
        foreach (var ray in RayObj) ray.LocalPosition += ray.LocalRotation.Rotate(Vector3.UnitX * LeftHandedRayShift);
    }

    protected override void OnFrame()
    {
        angle = Vectors.Angle(Vector3.UnitY, AngObj.Position - ZeroObj.Position);
        value = Sink(angle);
        (Pos, Ang) = (RightHand.Position - Vector3.UnitY * value, RightHand.EulerAngles);
        if (CsGameData.instance._leftHand) Pos.X += LeftHandedShift;
        (Node.Position, Node.EulerAngles) = (Pos, Ang);
    }

    /// <summary>0 at a tilt of 50 degrees or more, 1 when the bat points straight up.</summary>
    public static float Sink(float tilt) => tilt < 50 ? (50 - tilt) / 50 : 0;
}
