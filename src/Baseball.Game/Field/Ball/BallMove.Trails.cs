using Baseball.Platform.Graphics;
using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Ball;

// What the ball wears: a trail, the fireball's flame and look, and the marker of a pitch coming at the batter.
public sealed partial class BallMove : ISwapsTextures
{
    public IEnumerable<Texture?> Swapped => Mat.Select(material => material.Texture);

    public const int NormalTrail = 0, FireTrail = 1, IncomingMark = 2;

    /// <summary>A normal trail at full size would hide the ball from the batter.</summary>
    const float NormalTrailScale = 0.5f;

    /// <summary>The normal trail, the fireball's, and the marker of a pitch that comes towards the batting player.</summary>
    public required Template[] projectileParticle;

    /// <summary>[1] is the fireball's cover for the mesh "newBall".</summary>
    public required Material[] Mat;

    /// <summary>The trail attached last.</summary>
    public Node? ParticleTrail;

    public void CreateParticleTrail(int kind)
    {
        ParticleTrail = Attach(kind);
        if (kind == FireTrail) Node["newBall"].Get<MeshRenderer>().Materials = [Mat[FireTrail]];
        if (kind == NormalTrail) ParticleTrail.LocalScale = new Vector3(NormalTrailScale);
    }

    /// <summary>Set on the pitcher's own ball in a two-player match, where the replica stands in for it until it is hit.</summary>
    public bool IsUnseen { get; private set; }

    /// <summary>
    /// Hides the ball and all it wears, the trail that it gets when it starts as well. It meets nothing either: this side does not
    /// play it out, and the replica that sets off beside it must not knock it away.
    /// </summary>
    public void FlyUnseen()
    {
        IsUnseen = true;
        foreach (var part in Node.Children) part.IsActive = false;
        Node.Get<SphereCollider>().Enabled = false;
    }

    public void RemoveParticleTrail() => ParticleTrail?.Destroy();

    /// <summary>For a hit that the scene's animation shows.</summary>
    public void HitTrailMulti() => CreateParticleTrail(NormalTrail);

    void Mark() => Attach(IncomingMark);

    Node Attach(int kind) => projectileParticle[kind].Instantiate(Node.Position, Node.Rotation, Node);
}
