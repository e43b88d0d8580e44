namespace Baseball.Sounds;

/// <summary>The mix: how loud each kind of sound is at its loudest moment, in LUFS.</summary>
static class Level
{
    public const double HugeHit = -14;
    public const double StrongHit = -16;
    public const double WeakHit = -19.5;
    public const double Action = -20;
    public const double Detail = -25;
    public const double Voice = -16;
    public const double Roar = -17;
    public const double Reaction = -20;
    public const double Ambience = -30;
    public const double Music = -17;
    public const double Reward = -18;
    public const double Button = -24;
    public const double Hover = -31;
}
