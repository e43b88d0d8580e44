namespace Baseball.Sounds;

/// <summary>The mix: how loud each kind of sound is at its loudest moment, in LUFS.</summary>
static class Level
{
    public const double HugeHit = -15.5;
    public const double StrongHit = -17.5;
    public const double WeakHit = -21;
    public const double Action = -21.5;
    public const double Detail = -26.5;
    public const double Voice = -17.5;
    public const double Roar = -18.5;
    public const double Reaction = -21.5;
    public const double Ambience = -31.5;
    public const double Music = -18.5;
    public const double Reward = -19.5;
    public const double Button = -25.5;
    public const double Hover = -32.5;
}
