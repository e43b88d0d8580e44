using Baseball.Platform.Scenes;

namespace Baseball.Platform.UI;

/// <summary>Chooses a whole number from 0 to <see cref="Max"/> along a track that is centred on the node.</summary>
public sealed class Slider : Selectable
{
    public required float Length { get; init; }
    public required int Max { get; init; }
    public required Node Handle { get; init; }

    /// <summary>Stretched from the start of the track to the handle.</summary>
    public Graphic? Fill { get; init; }

    /// <summary>Raised for every change, whether the player or code made it.</summary>
    public Action<float>? Changed { get; init; }

    public float Value
    {
        get;
        set
        {
            float wanted = Math.Clamp(MathF.Round(value), 0, Max);
            if (field == wanted) return;
            field = wanted;
            Arrange();
            Changed?.Invoke(field);
        }
    }

    protected override void OnCreate() => Arrange();

    internal override void Press(Vector2 pointer)
    {
        base.Press(pointer);
        Drag(pointer);
    }

    internal override void Drag(Vector2 pointer)
    {
        if (Projection.ToLocal(pointer) is { } point) Value = (point.X / Length + 0.5f) * Max;
    }

    internal override bool Nudge(Vector2 direction)
    {
        Value += direction.X;
        return direction.X != 0;
    }

    void Arrange()
    {
        float filled = Length * Value / Max;
        Handle.At(filled - Length / 2, 0);
        Fill?.Node.At((filled - Length) / 2, 0);
        Fill?.Size = Fill.Size with { X = filled };
    }
}
