using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;

namespace Baseball.Game.Lobby.Ambience;

/// <summary>Fills a straight or curved stand with spectators, and hides its first child, which only marks the place.</summary>
public sealed class SpectatorCtrl : Component
{
    const float WidestStraightAngle = 10, Fidget = 0.2f, SpeedSpread = 0.1f;
    const int Looks = 15, StartFrames = 50;

    /// <summary>A straight stand's width, and the step up and the step back from one row to the next.</summary>
    public float sizeX = 5, sizeY = 0.35f, sizeZ = -1;

    /// <summary>Seats in a row, and rows. A curved stand's rows grow from <see cref="angle_peopleX_min"/> seats.</summary>
    public int peopleX = 8, peopleZ = 7, angle_peopleX_min = 3;

    /// <summary>A curved stand spans <see cref="angle"/> degrees around a point this far in front of the node.</summary>
    public float rotAxis = 1.8f;

    public float angle = 55;

    /// <summary>The percentage of seats that are taken.</summary>
    public float people_probability = 100;

    public required Template[] spectatorPref;
    public required Material[] mats;

    bool IsCurved => angle > WidestStraightAngle;

    protected override void OnStart()
    {
        if (peopleX == 0) return;
        for (int row = 0; row < peopleZ; row++) FillRow(row, SeatsIn(row));
        Node.Children[0].IsActive = false;
    }

    int SeatsIn(int row) =>
        IsCurved ? (int)MathF.Ceiling(angle_peopleX_min + (float)((peopleX - angle_peopleX_min) * row) / peopleZ) : peopleX;

    void FillRow(int row, int seats)
    {
        for (int seat = 0; seat < seats; seat++)
            if (Random.Range(0, 100) <= people_probability) Seat(row, seats == 1 ? 0 : (float)seat / (seats - 1) - 0.5f);
    }

    /// <param name="across">From −0.5 at one end of the row to 0.5 at the other.</param>
    void Seat(int row, float across)
    {
        int look = RandomIndex(Looks);
        var spectator = spectatorPref[TemplateFor(look)].Instantiate(Node);
        if (IsCurved) PlaceOnCurve(spectator, row, across);
        else spectator.At(sizeX * across, sizeY * row, sizeZ * row);
        spectator.Position += spectator.Right * Random.Range(-Fidget, Fidget);
        Animate([.. spectator.FindBelow<BakedAnimator>()], mats[look]);
    }

    void PlaceOnCurve(Node spectator, int row, float across)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle) * across - MathF.PI / 2);
        var toCenter = new Vector3(cos, 0, sin) * sizeZ * (rotAxis + row);
        spectator.At(new Vector3(0, sizeY * row, rotAxis) - toCenter).Turned(Rotations.Look(toCenter));
    }

    int TemplateFor(int look) => look switch
    {
        < 8 => 0,
        < 12 => 2 + (int)MathF.Round(Random.Value),
        _ => 4,
    };

    void Animate(BakedAnimator[] animators, Material material)
    {
        int animation = RandomIndex(animators[0].Animations.Count), startFrame = Random.Below(StartFrames);
        float speed = Random.Range(1 - SpeedSpread, 1 + SpeedSpread);
        foreach (var animator in animators)
        {
            (animator.Material, animator.PlaysAutomatically) = (material, true);
            (animator.DefaultAnimation, animator.StartFrame, animator.Speed) = (animation, startFrame, speed);
            animator.Play();
        }
    }

    int RandomIndex(int count) => (int)Random.Range(0, count - 0.0001f);
}
