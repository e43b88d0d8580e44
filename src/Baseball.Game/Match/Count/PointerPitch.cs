namespace Baseball.Game.Match.Count;

/// <summary>The throw of a pointer drag: the drag's sideways share sets the ball's sideways speed, the rest is fixed.</summary>
public static class PointerPitch
{
    const float DragGain = 1.3f, MostSideways = 0.7f, SidewaysSpeed = 14, Forward = 67;

    /// <summary>The throw velocity before the aim assist; <paramref name="lift"/> is a draw in [0, 10].</summary>
    public static Vector3 Throw(Vector2 down, Vector2 up, bool fireball, float lift)
    {
        var drag = up - down;
        float across = drag == Vector2.Zero ? 0 : Vector2.Normalize(drag).X * DragGain;
        return new(fireball ? 0 : MathF.Min(across, MostSideways) * SidewaysSpeed, lift - 3, Forward);
    }
}
