using Baseball.Platform.Audio;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Game.Match;

/// <summary>
/// The bonus sign over the outfield. It breaks when a ball flies through it; the match controller pays the bonus.
/// </summary>
public sealed class CsPoint : Component, ISwapsTextures
{
    public IEnumerable<Texture?> Swapped => ICON.Select(material => material.Texture);

    public const int Twice = 2, Thrice = 3, FireBat = 4, ExtraBall = 5;

    const float RingSeconds = 1;

    /// <summary>The corner and the size of the space in which the sign may hang.</summary>
    static readonly Vector3 Corner = new(-80, 45, -130), Space = new(160, 5, 70);

    /// <summary>It faces the point at its own height above this one.</summary>
    static readonly Vector3 Faced = new(0, 0, 40);

    /// <summary>The kind of bonus.</summary>
    public int m_point;

    public required Template RingObj, BreakCirclePF;
    public required Node Circle, ObjPoint;

    /// <summary>By kind, starting with <see cref="Twice"/>.</summary>
    public required Material[] ICON;

    public required AudioClip CircleBonus;
    public AudioSource Sound = null!;
    public Node BreakCircle = null!;

    public void RandomSet()
    {
        SetWhole(true);
        Node.Position = Corner + Space * new Vector3(Random.Value, Random.Value, Random.Value);
        Node.LookAt(Faced.WithY(Node.Position.Y));
        Node.EulerAngles = Node.EulerAngles with { X = 90 };
        BreakCircle = BreakCirclePF.Instantiate(Node.Position, Node.Rotation, Node).Hidden();
    }

    /// <param name="_kind">0 draws one.</param>
    public void SetBonus(int _kind)
    {
        m_point = _kind == 0 ? KindFor(Random.Value) : _kind;
        ObjPoint.Get<MeshRenderer>().Materials[0] = ICON[m_point - Twice];
    }

    public static int KindFor(float draw) => draw switch { < 0.2f => Twice, < 0.4f => Thrice, < 0.7f => FireBat, _ => ExtraBall };

    protected override void OnStart()
    {
        Sound = Node.Get<AudioSource>();
        RandomSet();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ball) return;
        SetWhole(false);
        Sound.PlayOneShot(CircleBonus);
        BreakCircle.IsActive = true;
        RingObj.Instantiate(Node.Position, Quaternion.Identity).Destroy(RingSeconds);
    }

    void SetWhole(bool whole) => Circle.IsActive = ObjPoint.IsActive = Node.Get<Collider>().Enabled = whole;
}
