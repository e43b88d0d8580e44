using Baseball.Platform.Animation;

namespace Baseball.Game.Field.Battery;

/// <summary>Brings the catcher's mitt to its target, within the face of his box at the glove's depth.</summary>
public sealed class CatcherIK : Component
{
    const float Close = 0.1f;

    /// <summary>The arm's solver: its effector is where the mitt goes.</summary>
    public required ArmIk ik;

    public Vector2 clampX, clampY;
    public float clampZ;
    public float aniSpeed = 8;
    public bool isActive;
    public Vector3 tarPos;

    public void setTargetPos(Vector3 point)
    {
        tarPos = point;
        isActive = true;
    }

    /// <summary>The box is taken to stand on the ground, centred on the plate's line.</summary>
    public void Prepare(Vector3 restPoint, Vector3 boxSize)
    {
        clampZ = restPoint.Z;
        clampX = new Vector2(-boxSize.X / 2, boxSize.X / 2);
        clampY = new Vector2(0.1f * boxSize.Y, boxSize.Y);
        tarPos = Vector3.Zero;
        setTargetPos(restPoint);
    }

    // Before the arm's solver reads its effector.
    protected override void OnFrame()
    {
        if (!isActive) return;
        tarPos = Clamped(tarPos);
        var glove = ik.Effector;
        if (Vector3.Distance(glove.Position, tarPos) <= Close)
        {
            glove.Position = tarPos;
            isActive = false;
        }
        else glove.Position = Vector3.Lerp(glove.Position, tarPos, Time.Delta * aniSpeed);
    }

    public Vector3 Clamped(Vector3 target) => new(
        Math.Clamp(target.X, clampX.X, clampX.Y), Math.Clamp(target.Y, clampY.X, clampY.Y), clampZ);
}
