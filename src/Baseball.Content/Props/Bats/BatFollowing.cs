using Baseball.Game;
using Baseball.Game.Field.Bat;
using Baseball.Platform.Physics;

namespace Baseball.Content.Props.Bats;

/// <summary>The bat follower with its contact spheres, kept on the batter's bat.</summary>
public static class BatFollowing
{
    const float SphereRadius = 0.2f;

    /// <summary>A square contact meets the ball on its way in, a little below the middle: the hit that lifts it.</summary>
    static readonly Vector3 Sweetest = Vector3.Normalize(new(0, -0.26f, -1));

    /// <summary>Out of play until a match that wants them switches them on.</summary>
    static readonly Template Sphere = new(() =>
        new Node("SphereColl", new SphereCollider { Radius = SphereRadius }, new VelocityColl())
            .Tagged(Tags.Bat, Layers.OneSelf_NoColl).Hidden());

    /// <param name="bat">The node whose +y runs from the grip along the bat.</param>
    public static Node Build(Node bat) =>
        new("BatFollower", new CbatFollower { SphereColl = Sphere, ArrVel = Sweetest }, new OnTheBat(bat));

    /// <summary>Moves the follower along the bat after the batter is posed, and each sphere onto its point.</summary>
    sealed class OnTheBat(Node bat) : Component
    {
        /// <summary>The follower's points run along its −z; the bat runs along its +y.</summary>
        static readonly Quaternion AlongTheBat = Rotations.Between(-Vector3.UnitZ, Vector3.UnitY);

        CbatFollower follower = null!;

        protected override void OnCreate() => follower = Node.Get<CbatFollower>();

        protected override void OnLateFrame()
        {
            (Node.Position, Node.Rotation) = (bat.Position, bat.Rotation * AlongTheBat);
            for (int i = 0; i < follower.ArrColl.Length; i++) follower.ArrColl[i].Position = follower.dumies[i].Position;
        }
    }
}
