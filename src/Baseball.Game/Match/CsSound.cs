using Baseball.Platform.Audio;

namespace Baseball.Game.Match;

/// <summary>The match's sounds. Their numbers travel to the other player, so their order is fixed.</summary>
public sealed class CsSound : Component
{
    public enum soundTrack
    {
        Anta_Two, Tack, Throw, Strike, Ball, Out, ThreeOut, Faul, WildThrow, HomeRun,
        AntaAudience, Bound, HomeRunTalk, Anta_One, Anta_Three, FireBall, FireLoop, FireUnder, MaleVoice_one, HomeRunBound,
        Score, SelectCountry, Homerun_two, Aluminium_1, Aluminium_2, Tennis_1, Tennis_2, FireBoom_1, FireBoom_2, ToyHammer_1,
        ToyHammer_2, Stone_1, Stone_2, special_2, MissingHit_1, Stamp, LoseMusic, WinMusic, ice_1, ice_2,
        ice_Special, royal_1, royal_2, royal_Special, robot_1, robot_2, Wooooooo, Step_A_1, Step_A_2, Safe,
        FourBall, To, ChangeInning, ChangeOffence,
    }

    public enum numTrack { zero, one, two, three, four, five, six, seven, eight, nine, ten }

    /// <summary>By <see cref="soundTrack"/>.</summary>
    public required AudioClip[] SoundVarious;

    /// <summary>The announcer's numbers, by <see cref="numTrack"/>.</summary>
    public required AudioClip[] NumberVarious;
}
