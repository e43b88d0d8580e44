using System.Runtime.InteropServices;
using Baseball.Platform.Maths;

namespace Baseball.Platform.Graphics;

/// <param name="Position">In the world, or from the emitter and before its scale for a style that follows it.</param>
/// <param name="Age">From 0 to 1 over its life.</param>
public record struct Particle(
    Vector3 Position, Vector3 Velocity, float Size, Color Color, float Angle, float Spin, float Life, float Age);

/// <summary>Sends out particles, starting afresh whenever it is shown.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    /// <summary>Irrational steps spread any number of directions evenly; drawn at random, a burst comes out lopsided.</summary>
    static readonly Vector2 AimStep = new(0.7548777f, 0.5698403f);

    readonly List<Particle> particles = [];

    // Its own dice: what is only for the eye must not change the game's draws.
    Dice dice = null!;
    float elapsed, owed;
    Vector2 aim;
    Vector3? lastPlace;

    public ParticleStyle Style => style;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);
    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, elapsed, owed, lastPlace) = (true, -style.Delay, 0, null);

    /// <summary>Sends out no more. Those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        dice ??= new Dice((int)Time.Frame * 1009 + Stage.Visuals.Count);
        aim = new Vector2(dice.Value, dice.Value);
        particles.Clear();
        Play();
    }

    protected internal override void OnLateFrame()
    {
        if (!Stage.IsWatched) return;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles)) Move(ref particle, Time.Delta);
        particles.RemoveAll(static particle => particle.Age >= 1);
        if (IsPlaying) Emit(Time.Delta);
    }

    void Move(ref Particle particle, float seconds)
    {
        particle.Velocity = particle.Velocity / (1 + style.Drag * seconds) - Vector3.UnitY * (style.Gravity * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds / particle.Life;
    }

    void Emit(float seconds)
    {
        if (elapsed <= 0 && elapsed + seconds > 0) owed += style.Burst;
        elapsed += seconds;
        if (elapsed > 0 && elapsed <= style.Duration) owed += style.Rate * seconds;
        if (owed >= 1) particles.EnsureCapacity(style.MostAtOnce);
        var place = style.Follows ? Vector3.Zero : Node.DrawnPosition;
        // Spread along the way since the last frame, a fast ball's flame has no gaps.
        for (int count = (int)owed, i = 1; i <= count; i++, owed--)
            particles.Add(Born(Vector3.Lerp(lastPlace ?? place, place, (float)i / count)));
        lastPlace = place;
    }

    Particle Born(Vector3 place)
    {
        float scale = style.Follows ? 1 : Node.Scale.X;
        var direction = Node.Rotation.Rotate(NextDirection());
        return new Particle(
            place + direction * (Draw(style.Radius) * scale), direction * (Draw(style.Speed) * scale), Draw(style.Size) * scale,
            dice.Pick(style.Colors), style.Spin == default ? 0 : dice.Range(0, 360), Draw(style.Spin), Draw(style.Life), 0);
    }

    Vector3 NextDirection()
    {
        aim += AimStep;
        aim -= Vector2.Truncate(aim);
        float up = float.Lerp(MathF.Cos(float.DegreesToRadians(style.Spread)), 1, aim.X);
        float across = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        var (sin, cos) = MathF.SinCos(aim.Y * MathF.Tau);
        return new Vector3(sin * across, up, cos * across);
    }

    float Draw(Between ends) => dice.Range(ends.Min, ends.Max);
}
