/*
 * Checks two calculations against numbers worked out by hand: where the arm point lands once the
 * hand has turned, and how far one smoothing step carries a copy towards its target.
 */
using Baseball.Game.Online;

namespace Baseball.Tests.Online;

/// <summary>The arithmetic of the player rig on the local network: the arm point, and the smoothing of the other's stream.</summary>
public sealed class PlayerRigTests
{
    /// <summary>
    /// Ninety degrees are worth 0.9 of travel, but an arm 0.5 away stops the point at 0.5.
    /// </summary>
    [Theory]
    [InlineData(90, 5, 0.9f)]
    [InlineData(90, 0.5f, 0.5f)]
    [InlineData(0, 5, 0)]
    public void The_arm_point_follows_the_arm_by_a_hundredth_for_each_degree_that_the_hand_turned(float degrees, float away, float moved)
    {
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);
        var point = PlayerCtrl.ArmPoint(Vector3.Zero, new Vector3(away, 0, 0), Quaternion.Identity, turned);
        Assert.Equal(moved, point.X, 3);
    }

    [Fact]
    public void A_copy_covers_the_share_of_the_way_and_never_overshoots()
    {
        var target = new MoveTransform(new Vector3(10, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
        var (position, rotation) = NetworkInterpolation.Step((Vector3.Zero, Quaternion.Identity), target, 1 / 6f);
        Assert.Equal(10 / 6f, position.X, 3);
        // W is the cosine of half the angle, and a sixth of 90 degrees is 15.
        Assert.Equal(15, 2 * MathF.Acos(rotation.W) * 180 / MathF.PI, 1);
        // A share of 3 must land on the target itself, not at three times the distance.
        Assert.Equal(target.pos, NetworkInterpolation.Step((Vector3.Zero, Quaternion.Identity), target, 3).Position);
    }
}
