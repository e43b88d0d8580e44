namespace Baseball.Game.Match;

// The crack of the bat and its burst, as the bat's material gives them.
public sealed partial class BaseballSingle
{
    const float HitEffectSeconds = 3;

    public void onHitPartcileAndSound(Vector3 at, int grade)
    {
        int batType = gConfig._state == Role.Batting ? gConfig.BatData._type : gConfig._otherBatDataType;
        Log.Info($"gConfig.BatData._type : {gConfig.BatData._type}");
        Log.Info($"gConfig._otherBatDataType : {gConfig._otherBatDataType}");
        if (HitLooks.For(batType, grade) is not { } look) return;
        Sound.Volume = look.Volume;
        if (look.Effect is { } effect) Effect(effect, at, HitEffectSeconds);
        foreach (var sound in look.Sounds) Play(sound);
    }
}
