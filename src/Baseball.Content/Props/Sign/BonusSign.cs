using Baseball.Content.Effects;
using Baseball.Content.Sounds;
using Baseball.Game;
using Baseball.Game.Match;
using Baseball.Platform.Audio;
using Baseball.Platform.Physics;

namespace Baseball.Content.Props.Sign;

/// <summary>The bonus sign: a fairground hoop around a pane of glass, with its prize on a medal.</summary>
public static class BonusSign
{
    public const string Name = "SignPoint";

    const float Thickness = 2, MedalRadius = 9.5f;

    /// <summary>The medal hangs low, because the top of the batter's picture often cuts through the hoop.</summary>
    const float MedalDrop = 19;

    /// <summary>The sign's +y points at home plate and its −z up; this stands a model that faces −z upright in it.</summary>
    static readonly Quaternion Upright = Rotations.Look(-Vector3.UnitY, -Vector3.UnitZ);

    static readonly Template Broken = new(() => new Node("BreakCircle", BrokenHoop.Build().Turned(Upright)).Hidden());
    static readonly Template Ring = new(() => Bits.Layered("Ring", FieldEffects.SignRing));

    static Mesh Medal => field ??= MeshBuilder.Build(pen =>
    {
        pen.Turned(-90, 0, 0).Each(FaceOn).Lathe(32, new Vector2(0, 0), new Vector2(MedalRadius, 0));
        pen.Part(1).Colored(Palette.Gold).Turned(90, 0, 0).Hoop(MedalRadius, 0.9f, 28);
    });

    public static Node Build()
    {
        var circle = new Node("Circle", new MeshRenderer(SignHoop.Whole, SignHoop.Paint, SignHoop.Glass)).Turned(Upright);
        var medal = new Node("Icon", new MeshRenderer(Medal, BonusIcons.All[0], SignHoop.Paint))
            .At(0, 3, MedalDrop).Turned(Upright);
        var sign = new CsPoint
        {
            Circle = circle, ObjPoint = medal, ICON = BonusIcons.All, BreakCirclePF = Broken, RingObj = Ring,
            CircleBonus = SoundClips.CircleBonus,
        };
        var trigger = new CylinderCollider { Radius = SignHoop.Radius, Height = Thickness, IsTrigger = true };
        return new Node(Name, trigger, new AudioSource(), sign, new BonusDraw(sign), circle, medal).Tagged(Tags.BonusSign);
    }

    static Vertex FaceOn(Vertex vertex) =>
        vertex with { Uv = new Vector2(vertex.Position.X, -vertex.Position.Y) / (2 * MedalRadius) + new Vector2(0.5f) };

    /// <summary>Draws the sign's kind when the scene starts.</summary>
    sealed class BonusDraw(CsPoint sign) : Component
    {
        protected override void OnStart() => sign.SetBonus(0);
    }
}
