using Baseball.Game.Lobby.Ambience;

namespace Baseball.Content.Ballpark.Surroundings;

/// <summary>
/// The wind over the park: it blows from one quarter for the day and veers a little now and then, and the flags swing round
/// to stream with it.
/// </summary>
sealed class Breeze(CsFlagWave flags, float meanYaw) : Component
{
    /// <summary>How far the wind strays either side of its quarter, and how often it changes its mind.</summary>
    const float Veer = 25, ShiftSeconds = 7;

    /// <summary>How quickly the flags come round to a new wind, a share of the way each second.</summary>
    const float Swing = 0.6f;

    /// <summary>Dice of its own, so that the weather takes nothing from the draws of the play.</summary>
    Dice dice = null!;

    float yaw, wanted, nextShift;

    protected override void OnStart()
    {
        dice = new Dice(Scenes.Loads);
        yaw = wanted = Shifted();
        Blow();
    }

    protected override void OnFrame()
    {
        if ((nextShift -= Time.Delta) <= 0) wanted = Shifted();
        yaw = float.Lerp(yaw, wanted, MathF.Min(Swing * Time.Delta, 1));
        Blow();
    }

    float Shifted()
    {
        nextShift = ShiftSeconds * dice.Range(0.6f, 1.4f);
        return meanYaw + dice.Range(-Veer, Veer);
    }

    /// <summary>A flag's cloth streams out from its pole along its own −x.</summary>
    void Blow()
    {
        var wind = Rotations.Euler(0, yaw, 0);
        flags.windDirection = wind.Rotate(-Vector3.UnitX);
        flags.SetWindRots(wind.X, wind.Y, wind.Z, wind.W);
    }
}
