namespace Baseball.Content.Props.Hand;

/// <summary>
/// A finger or the thumb, in ball radii. The wrist is the origin, the fingers point along +y and the palm faces +z.
/// </summary>
/// <param name="Turn">The Euler angles at which it leaves the palm. It curls around its own x.</param>
/// <param name="Lengths">Of its bones, from the palm outwards.</param>
sealed record Digit(string Name, Vector3 Root, Vector3 Turn, float Radius, params float[] Lengths)
{
    const float MostCurl = 88, CurlStep = 2;

    public static Digit[] All { get; } =
    [
        new("Thumb", new(-0.6f, 0.55f, 0.25f), new(22, 55, 52), 0.44f, 0.7f, 0.55f, 0.42f),
        new("Index", new(-0.74f, 1.85f, 0), new(-14, 0, 6), 0.35f, 0.85f, 0.62f, 0.45f),
        new("Middle", new(-0.14f, 1.95f, 0), new(-14, 0, -3), 0.35f, 0.92f, 0.68f, 0.48f),
        new("Ring", new(0.44f, 1.85f, 0), new(-8, 0, -13), 0.33f, 0.8f, 0.58f, 0.44f),
        new("Little", new(0.92f, 1.6f, 0.05f), new(0, 0, -24), 0.29f, 0.62f, 0.45f, 0.38f),
    ];

    /// <summary>Its joints, each the child of the one before.</summary>
    public Node Build() => Joint(0).At(Root).Turned(Rotations.Euler(Turn));

    public float RadiusAt(int joint) => Radius * (1 - 0.07f * joint);

    public void Bend(Node palm, float degrees, float spread)
    {
        palm[Name].LocalRotation *= Rotations.Euler(0, 0, spread);
        foreach (var joint in palm[Name].Tree()) Curl(joint, degrees);
    }

    /// <summary>Curls each joint in turn until its bone lies on the ball.</summary>
    public void Close(Node palm, Vector3 ball, float spread)
    {
        Bend(palm, 0, spread);
        foreach (var (number, joint) in palm[Name].Tree().Index())
            for (float curl = 0; curl < MostCurl && !Touches(joint.ToLocal(ball), number); curl += CurlStep)
                Curl(joint, CurlStep);
    }

    static void Curl(Node joint, float degrees) => joint.LocalRotation *= Rotations.Euler(degrees, 0, 0);

    /// <summary>A bone that has swept past the ball's side is as near as it will get.</summary>
    bool Touches(Vector3 ball, int bone)
    {
        var pad = Vector3.UnitY * Math.Clamp(ball.Y, Lengths[bone] * 0.6f, Lengths[bone]);
        return ball.Z < 0.3f || Vector3.Distance(ball, pad) < 1 + RadiusAt(bone + 2);
    }

    Node Joint(int number) => number + 1 < Lengths.Length ? new(Name, Joint(number + 1).At(0, Lengths[number])) : new(Name);
}
