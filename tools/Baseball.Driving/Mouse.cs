using Baseball.Platform.Input;
using Baseball.Platform.UI;

namespace Baseball.Driving;

/// <summary>The scripted players' mouse: a click where a control of a canvas is seen or at a pixel, and the two ends of a drag.</summary>
public static class Mouse
{
    /// <summary>Clicks where a control of a canvas is seen, away from its middle by the offset.</summary>
    public static void Click(Engine engine, Node control, Vector2 offset = default) => Click(engine, PixelOf(control, offset));

    public static void Click(Engine engine, Vector2 pixel)
    {
        engine.Input.Post(new PointerMoved(pixel));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
    }

    /// <summary>The start of a drag: the button goes down there.</summary>
    public static void Press(Engine engine, Vector2 pixel)
    {
        engine.Input.Post(new PointerMoved(pixel));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
    }

    /// <summary>The end of a drag: the button comes up there.</summary>
    public static void Release(Engine engine, Vector2 pixel)
    {
        engine.Input.Post(new PointerMoved(pixel));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
    }

    /// <summary>Where a control of a canvas is seen, away from its middle by the offset in the canvas's units.</summary>
    public static Vector2 PixelOf(Node control, Vector2 offset = default) =>
        control.FindAbove<Canvas>()!.Project(control).ToScreen(offset)!.Value;

    /// <summary>Where a point of the world is seen through the scene's camera, in pixels from the picture's bottom left corner.</summary>
    public static Vector2 OnScreen(Engine engine, Vector3 point)
    {
        var camera = engine.Stage.Camera!;
        var clip = Vector4.Transform(new Vector4(point, 1), camera.WorldToClip(camera.Node.World));
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * engine.Stage.Viewport;
    }
}
