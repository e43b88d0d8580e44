/*
 * Records the burst as a clip, once, on a set of pieces made for that purpose, and plays it on the
 * set that Build returns. Both sets come from Pieces, so the recorded movement fits the nodes that
 * are shown. Tumble works out each piece's pose from the time alone.
 */
using Baseball.Content.Effects;
using Baseball.Platform.Animation;

namespace Baseball.Content.Props.Sign;

/// <summary>The bonus sign's hoop as it bursts: when shown, its segments tumble away in a shower of glass.</summary>
static class BrokenHoop
{
    const float Seconds = 1.6f, Gravity = 36;

    static AnimatorGraph Graph => field ??= new(new State(Burst(Pieces())));

    public static Node Build() => Pieces().With(new Animator(Graph), Bits.Layered("Glass", FieldEffects.SignGlass));

    static Node Pieces() => new("Pieces", Enumerable.Range(0, SignHoop.Segments).Select(number =>
        new Node($"Piece{number}", new MeshRenderer(SignHoop.Pieces[number % 2], SignHoop.Paint))
            .At(SignHoop.TurnOf(number).Rotate(Vector3.UnitY * SignHoop.Radius)).Turned(SignHoop.TurnOf(number))));

    static Clip Burst(Node hoop) => Clip.Record(nameof(Burst), hoop, Seconds, time =>
    {
        // Made anew for each sampled time, so that a piece draws the same five numbers throughout
        // its flight.
        var dice = new Dice(5);
        foreach (var piece in hoop.Children) Tumble(piece, time, dice);
    });

    static void Tumble(Node piece, float time, Dice dice)
    {
        var velocity = piece.Up * dice.Range(10, 24) + new Vector3(0, 12, dice.Range(0, 14));
        // Uses the whole time, not a step, so the piece must be at its starting place here; after
        // 1.6 seconds gravity accounts for a drop of about 46.
        piece.LocalPosition += velocity * time - Vector3.UnitY * (Gravity * time * time / 2);
        piece.LocalRotation *= Rotations.Around(new(dice.Value, dice.Value, 1), dice.Range(-500, 500) * time);
        piece.Scaled(1 - 0.9f * Ease.In(time / Seconds)).IsActive = time < Seconds * 0.99f;
    }
}
