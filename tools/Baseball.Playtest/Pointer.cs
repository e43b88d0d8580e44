using Baseball.Platform;
using Baseball.Platform.Input;
using Baseball.Platform.Scenes;
using Baseball.Platform.UI;

namespace Baseball.Playtest;

/// <summary>The headless players' mouse: a click where a control of a canvas is seen, or at a pixel.</summary>
static class Pointer
{
    public static void Click(Engine engine, Node control) => Click(engine, Centre(control));

    public static void Click(Engine engine, Vector2 pixel)
    {
        engine.Input.Post(new PointerMoved(pixel));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
    }

    static Vector2 Centre(Node control) => control.FindAbove<Canvas>()!.Project(control).ToScreen(Vector2.Zero)!.Value;
}
