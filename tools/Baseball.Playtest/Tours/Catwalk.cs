using Baseball.Content.Figures;
using Baseball.Platform;
using Baseball.Platform.Animation;
using Baseball.Platform.Maths;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>Shows figures of its own in the park, one set at a time, and films them.</summary>
sealed class Catwalk(Studio studio, Album album)
{
    /// <summary>An empty stretch of the outfield.</summary>
    static readonly Vector3 Spot = new(40, 0, -110);

    Node? stage;

    /// <summary>Replaces the figures with these, where they stand.</summary>
    public void Stage(params Node[] figures)
    {
        stage?.Destroy();
        stage = studio.Engine.Scenes.Add(new Node("Cast", figures));
        studio.Wait(0.1f);
    }

    /// <summary>One figure alone, seen from some degrees around it from straight ahead.</summary>
    public Node Show(Node figure, float angle = 0, float distance = 13)
    {
        Stage(figure.At(Spot).Turned(Quaternion.Identity));
        Frame(figure, angle, distance);
        return figure;
    }

    public void Frame(Node figure, float angle, float distance = 13) =>
        LookAt(figure.Position + new Vector3(0, 2.85f, 0), figure.Rotation * Rotations.Euler(-6, angle, 0), distance);

    public void CloseUp(Node figure)
    {
        var head = Show(figure)[Cast.HeadPath];
        LookAt(head.ToWorld(new Vector3(0, 0.35f, 0)), head.Rotation * Rotations.Euler(0, -20, 0), distance: 5);
    }

    /// <summary>Several strips on one sheet, each started by its number.</summary>
    public void Strips(string name, int count, int length, float interval, Action<int> start) =>
        album.Sheet($"cast-{name}", count * length, number =>
        {
            if (number % length == 0) start(number / length);
            studio.Wait(interval - Clock.FrameLength);
        });

    /// <summary>A figure that is carried straight ahead, as the rules do with one that runs.</summary>
    public void Run(string name, Node figure, float speed, float interval)
    {
        Show(figure).With(new Mover(speed)).Get<Animator>().Set("Running", true);
        studio.Wait(0.5f);
        album.Strip($"cast-{name}", 12, interval, () => Frame(figure, -90));
    }

    void LookAt(Vector3 point, Quaternion from, float distance) =>
        studio.Look(point + from.Rotate(Vector3.UnitZ) * distance, point, fieldOfView: 30);

    sealed class Mover(float speed) : Component
    {
        protected override void OnFrame() => Node.Position += Node.Forward * speed * Time.Delta;
    }
}
