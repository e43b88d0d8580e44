/*
 * Turns a stage's particles and trails into quads in one shared SpriteBatch. Draw walks the
 * visuals in order, passes over emitters without particles and trails of fewer than two points,
 * and hands the rest to the overload for their kind, which sets the texture before it adds
 * corners. One flush ends the walk. Places are worked out for the moment that view.Between gives.
 */
using Baseball.Desktop.Rendering.Gpu;
using Baseball.Platform;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;

namespace Baseball.Desktop.Rendering;

/// <summary>Draws particles and trails, in the order in which they were shown.</summary>
sealed class EffectPainter(SpriteBatch sprites, Clock clock)
{
    public void Draw(in View view, Stage stage)
    {
        foreach (var visual in stage.Visuals)
        {
            if (visual is ParticleEmitter { Particles.IsEmpty: false } emitter) Draw(view, emitter);
            else if (visual is Trail { Count: > 1 } trail) Draw(view, trail);
        }
        sprites.Flush();
    }

    void Draw(in View view, ParticleEmitter emitter)
    {
        var (style, pose) = (emitter.Style, emitter.Pose.At(view.Between));
        var (origin, scale) = style.Follows ? (pose.Translation, pose.X.Length()) : (Vector3.Zero, 1);
        // Moves the origin along the line from the eye to the emitter, so a positive Setback puts
        // the particles further off. If the style doesn't follow, the origin starts at zero and
        // particle positions count as world places.
        origin += (pose.Translation - view.Eye).Normalized() * (style.Setback * pose.X.Length());
        var plane = style.LiesFlat ? pose : view.Pose;
        var (right, up) = (plane.X.AsVector3().Normalized(), plane.Y.AsVector3().Normalized());
        // The share of a step still to come: with Between 0.25 and Delta 0.02 it is 0.015, and
        // each particle is drawn that much of its velocity behind its stored position.
        float ahead = (1 - view.Between) * clock.Delta;
        sprites.Use(style.Texture);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var drawn = particle with { Size = particle.Size * scale, Velocity = particle.Velocity * scale };
            Draw(view, style, drawn, origin + particle.Position * scale - drawn.Velocity * ahead, right, up);
        }
    }

    void Draw(in View view, ParticleStyle style, in Particle particle, Vector3 place, Vector3 right, Vector3 up)
    {
        float half = particle.Size / 2 * float.Lerp(1, style.Growth, Ease.Out(particle.Age));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        var (x, y) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
        // The factor equals the sine of twice the angle: full height at 45 degrees, none at 0 or
        // 90, and mirrored beyond 90.
        if (style.Tumbles) y *= 2 * sin * cos;
        if (style.Streak > 0)
        {
            // A streak replaces the axes turned above, so angle and tumbling no longer count. The
            // quad's half length is Streak / 2 times the path plus half the particle's size.
            var path = particle.Velocity.OnPlane((place - view.Eye).Normalized());
            (x, y) = (path * (style.Streak / 2) + path.Normalized() * half, view.Across(place, path) * half);
        }
        var color = particle.Color * Color.Lerp(Color.White, style.EndTint, particle.Age);
        color = color.WithAlpha(color.A * style.OpacityAt(particle.Age));
        sprites.Quad(view.Point(place), view.Direction(x), view.Direction(y), SpriteBatch.Tint(color, style.Glow));
    }

    void Draw(in View view, Trail trail)
    {
        sprites.Use(trail.Texture);
        // Neighbouring quads share an edge, so each edge is worked out once and handed on.
        var older = EdgeOf(view, trail, 0);
        for (int i = 1; i < trail.Count; i++)
        {
            var newer = EdgeOf(view, trail, i);
            sprites.Add(newer.Top, new Vector2(newer.Age, 0), newer.Tint);
            sprites.Add(older.Top, new Vector2(older.Age, 0), older.Tint);
            sprites.Add(older.Bottom, new Vector2(older.Age, 1), older.Tint);
            sprites.Add(newer.Bottom, new Vector2(newer.Age, 1), newer.Tint);
            older = newer;
        }
    }

    static (Vector4 Top, Vector4 Bottom, float Age, uint Tint) EdgeOf(in View view, Trail trail, int index)
    {
        var (place, age) = trail[index];
        // The newest end stays on the ball, which is drawn between its last two places.
        if (index == trail.Count - 1) place = trail.Pose.At(view.Between).Translation;
        // The direction at a point runs between its two neighbours; the clamps make the first and
        // last points use themselves in place of the missing one.
        var line = trail[Math.Min(index + 1, trail.Count - 1)].Place - trail[Math.Max(index - 1, 0)].Place;
        float half = trail.Width * trail.Node.Scale.X / 2;
        var side = view.Across(place, line) * (half * view.Enlargement(place, half, trail.SmallestShare) * (1 - Ease.In(age)));
        uint tint = SpriteBatch.Tint(Color.Lerp(trail.Color, trail.EndColor, age), trail.Glow);
        return (view.Point(place + side), view.Point(place - side), age, tint);
    }
}
