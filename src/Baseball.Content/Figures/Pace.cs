using Baseball.Platform.Animation;

namespace Baseball.Content.Figures;

enum Gait { Still, Jog, Sprint }

/// <summary>
/// Tells a figure's animator how fast it is really being moved. "Running" stays set while a fielder waits under a ball and
/// while a runner is held, and neither should freeze in mid-stride.
/// </summary>
sealed class Pace(Animator animator) : Component
{
    public const string Parameter = "Gait";

    /// <summary>Speeds. Anything above the last is a figure being put in its place.</summary>
    const float Creep = 0.5f, FastestJog = 8, Jump = 60;

    /// <summary>A runner who rounds a base stands for a frame or two, and keeps his stride.</summary>
    const float LongestHitch = 0.06f;

    Vector3 lastPlace;
    float stillFor;

    protected override void OnAnimate()
    {
        if (Time.Delta <= 0) return;
        float speed = (Node.Position - lastPlace).WithY(0).Length() / Time.Delta;
        lastPlace = Node.Position;
        stillFor = speed is > Creep and < Jump ? 0 : stillFor + Time.Delta;
        if (stillFor == 0) Show(speed > FastestJog ? Gait.Sprint : Gait.Jog);
        else if (stillFor > LongestHitch) Show(Gait.Still);
    }

    void Show(Gait gait) => animator.Set(Parameter, (int)gait);
}
