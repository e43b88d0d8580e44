using Baseball.Platform.Maths;

namespace Baseball.Game.Online;

/// <summary>
/// Stands the other player's figure on the ground beside his streamed head, where the figures of the play do not hide it,
/// turned the way he looks, and puts its hand where his is as seen from his head, within the reach of its arm. Where his
/// head comes near this player's own eye, as when both pitch at once in their own games, the figure steps out of the view.
/// </summary>
public sealed class LanAvatar : Component
{
    const float Aside = 3, TooNear = 3, Reach = 1.4f;
    static readonly Vector3 Shoulder = new(0.35f, 2.6f, 0.1f);

    /// <summary>The figure, and the streamed head and hand; the hand's first child carries what the figure holds.</summary>
    public required Node Body, Head, Hand;

    /// <summary>The height of the ground at a point: the mound stands above the field.</summary>
    public required Func<Vector3, float> Ground;

    /// <summary>This player's own eye.</summary>
    public string eyePath = "Tilt/Camera";

    protected override void OnLateFrame()
    {
        var look = Head.Forward.WithY(0);
        if (look.LengthSquared() < 1e-6f) return;
        var turn = Rotations.Look(look);
        var at = Head.Position + Vector3.Transform(Vector3.UnitX * Aside, turn);
        (Body.Position, Body.Rotation) = (at.WithY(Ground(at)), turn);
        var reach = Hand.Position - Head.Position;
        if (reach.Length() > Reach) reach = Vector3.Normalize(reach) * Reach;
        Hand.Children[0].Position = Body.Position + Vector3.Transform(Shoulder, turn) + reach;
        Body.IsActive = Scenes.Find(eyePath) is not { } eye || Vector3.Distance(eye.Position.WithY(0), at.WithY(0)) >= TooNear;
    }
}
