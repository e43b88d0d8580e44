using Baseball.Platform.Graphics;

namespace Baseball.Game.Lobby.Ambience;

/// <summary>Sends a wave through the cloth of the scene's flags.</summary>
public sealed class CsFlagWave : Component
{
    public const int MostFlags = 10;
    const float SpeedSpread = 0.25f;

    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref CsFlagWave? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<CsFlagWave?> OnePerEngine = new();

    public required Node[] FlagObj;
    public Node[] windRots = [];
    public Vector3 windDirection;

    /// <summary>For each flag, the wave's radians a second.</summary>
    public float[] speed = [.. Enumerable.Repeat(10f, MostFlags)];

    /// <summary>For each flag, the wave's radians a unit of its mesh.</summary>
    public int[] globalScale = [.. Enumerable.Repeat(20, MostFlags)];

    public bool randomize;
    public float scaleX = 0.01f, scaleY = 0.01f, scaleZ = 0.02f;
    public bool waveX = true, waveY = true, waveZ = true;

    /// <summary>For each flag, its vertices at rest. The wave always starts from these, so it cannot drift.</summary>
    public Vector3[]?[] baseHeight = [];

    Vector3[] waved = [];

    /// <summary>Marks the object as one that never moves: its flags hang still.</summary>
    public bool IsStatic { get; init; }

    Vector3 Sway => new(waveX ? scaleX : 0, waveY ? scaleY : 0, waveZ ? scaleZ : 0);

    public void SetWindRots(float Q_x, float Q_y, float Q_z, float Q_w)
    {
        foreach (var vane in windRots) vane.LocalRotation = new Quaternion(Q_x, Q_y, Q_z, Q_w);
    }

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);

    protected override void OnStart()
    {
        for (int i = 0; randomize && i < MostFlags; i++)
        {
            globalScale[i] -= Random.Below(globalScale[i] / 2);
            speed[i] += speed[i] * Random.Range(-SpeedSpread, SpeedSpread);
        }
        baseHeight = new Vector3[MostFlags][];
    }

    protected override void OnFrame()
    {
        if (IsStatic || !Stage.IsWatched) return;
        for (int i = 0; i < FlagObj.Length; i++) Wave(i, FlagObj[i].Get<MeshRenderer>().Mesh);
    }

    void Wave(int flag, Mesh cloth)
    {
        var rest = baseHeight[flag] ??= [.. cloth.Vertices.ToArray().Select(vertex => vertex.Position)];
        if (waved.Length < rest.Length) waved = new Vector3[rest.Length];
        for (int i = 0; i < rest.Length; i++)
            waved[i] = rest[i] + Sway * (float)Math.Sin(Time.Now * speed[flag] + Vector3.Sum(rest[i]) * globalScale[flag]);
        cloth.Deform(waved);
    }
}
