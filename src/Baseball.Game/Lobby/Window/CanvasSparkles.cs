using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>Sparkles on a canvas: while it plays, one leaves its node each frame, and each shrinks and fades as it ages, in real time.</summary>
public sealed class CanvasSparkles : Component
{
    const float Life = 0.45f, Largest = 34;

    readonly List<(Node Node, Image Image, float Age)> sparkles = [];

    public required Texture texture;
    public Color color = Color.White;

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    /// <summary>A sparkle's size and strength at an age, from full at its birth to nothing at the end of its life.</summary>
    public static (float Size, float Alpha) Look(float age)
    {
        float left = Math.Clamp(1 - age / Life, 0, 1);
        return (Largest * (0.35f + 0.65f * left), left * left);
    }

    protected override void OnFrame()
    {
        if (IsPlaying) Emit();
        for (int i = sparkles.Count - 1; i >= 0; i--) Age(i);
    }

    void Emit()
    {
        var image = new Image { Texture = texture, Color = color, Size = new(Largest), BlocksPointer = false };
        var sparkle = new Node("Sparkle", image) { LocalPosition = Node.LocalPosition };
        Node.Parent!.With(sparkle);
        sparkles.Add((sparkle, image, 0));
    }

    void Age(int index)
    {
        var (node, image, age) = sparkles[index];
        age += Clock.FrameLength;
        if (age >= Life)
        {
            node.Destroy();
            sparkles.RemoveAt(index);
            return;
        }
        var (size, alpha) = Look(age);
        (image.Size, image.Color) = (new(size), color.WithAlpha(color.A * alpha));
        sparkles[index] = (node, image, age);
    }
}
