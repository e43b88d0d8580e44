/*
 * Supplies the shared building blocks of the screens: text, plates, cards, buttons and the pop-up
 * motion. Larger parts are composed from smaller ones, so Card is a Popping node holding Plates
 * and a Ribbon, and Button lays a Text over a KeyFace. Every popping node plays the one clip
 * recorded when the class is first set up. Methods with an out label return the node for layout
 * and the label for later writing.
 */
using Baseball.Game.Lobby;
using Baseball.Platform.Animation;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens;

/// <summary>The parts that every screen is put together from.</summary>
static class Widgets
{
    /// <summary>
    /// Screens vary these shared styles through "with", which makes a copy, so a change for one
    /// text does not reach the others.
    /// </summary>
    public static readonly TextStyle Caption = new(22);
    public static readonly TextStyle Figure = new(44) { Italic = true };
    public static readonly TextStyle Headline = new(64) { Italic = true, Outline = 5, OutlineColor = Palette.Navy * 0.6f };

    static readonly Vector2 ButtonSize = new(300, 64);

    /// <summary>
    /// Recorded once and shared, since the motion is the same for every node that plays it.
    /// </summary>
    static readonly Clip PopClip = RecordPop();

    /// <summary>
    /// The box's height follows from the style, with room for the outline on both sides: Headline
    /// gives 64 * 1.3 + 2 * 5 = 93.2. The width is the caller's to choose.
    /// </summary>
    public static Node Text(string text, TextStyle style, float width, Color? color = null) => new("Text", new Label
    {
        Text = text,
        Style = style,
        Size = new Vector2(width, style.Size * 1.3f + style.Outline * 2),
        Color = color ?? Color.White,
    });

    /// <summary>A text that something else goes on to write.</summary>
    public static Node Text(out Label label, string text, TextStyle style, float width, Color? color = null)
    {
        var node = Text(text, style, width, color);
        // Fetches the label that the plain overload has just put on the node, so both overloads
        // lay text out alike.
        label = node.Get<Label>();
        return node;
    }

    /// <summary>
    /// The corner size sets how the round texture is sliced, so the corners keep their radius
    /// however wide the plate is.
    /// </summary>
    public static Node Plate(float width, float height, Color color, float corner = 16) =>
        new("Plate", new Image { Texture = Skins.Round, CornerSize = corner, Size = new(width, height), Color = color });

    /// <summary>A card with a title on a ribbon, which springs up when it is shown.</summary>
    public static Node Card(float width, float height, out Label title, string text, params SceneElement[] contents) => Popping(
        "Card",
        Shadow(new Vector2(width, height)),
        Plate(width + 8, height + 8, Palette.Cream, 28),
        Plate(width, height, Palette.Navy, 24),
        Ribbon(width * 0.62f, out title, text).At(0, height / 2)).With(contents);

    /// <summary>A node that springs up whenever it is shown, also during a pause.</summary>
    public static Node Popping(string name, params IEnumerable<SceneElement> contents) =>
        new Node(name, new CanvasGroup(), new ClipPlayer(PopClip) { PlaysWhenShown = true, UsesRealTime = true }).With(contents);

    /// <summary>Darkens the ballpark, and keeps clicks from reaching it.</summary>
    public static Node Dimmer() =>
        new("Dimmer", new Image { FillsScreen = true, BlocksPointer = true, Color = Palette.Navy.WithAlpha(0.45f) });

    /// <param name="hovered">Told when the pointer, or the keys' highlight, comes onto the button and leaves it.</param>
    public static Node Button(
        string name, string text, Action clicked, bool isDefault = false, Vector2? size = null, Action<bool>? hovered = null)
    {
        var color = isDefault ? Palette.Orange : Palette.Blue;
        var face = KeyFace(size ?? ButtonSize, color);
        // Stands out 5 units on each side of the face and comes before it among the children. It
        // stays hidden until the button is entered.
        var ring = Plate(face.Size.X + 10, face.Size.Y + 10, Color.White, 23).Hidden();
        // Text grows with the button's height: the usual 64 gives a size of about 28. It sits 3
        // units up to allow for the darker lip at the key's bottom.
        var caption = Text(text, Figure with { Size = face.Size.Y * 0.44f }, face.Size.X - 24).At(0, 3);
        return new Node(name, ring, new Node("Face", face, caption), new Button
        {
            Face = face,
            Swells = true,
            Colors = new ControlColors(color * 0.94f, Color.Lerp(color, Color.White, 0.12f), color * 0.75f, Palette.Steel * 0.6f),
            IsDefault = isDefault,
            Entered = () =>
            {
                // The ring and the sound come before the caller's own handler, which is optional.
                ring.IsActive = true;
                SoundManager_Lobby.GetInstance.ButtonFocus();
                hovered?.Invoke(true);
            },
            Exited = () =>
            {
                ring.IsActive = false;
                hovered?.Invoke(false);
            },
            Clicked = () =>
            {
                // The sound is started first, as the action may leave the scene.
                SoundManager_Lobby.GetInstance.ButtonClick();
                clicked();
            },
        });
    }

    static Node Shadow(Vector2 size) => new Node("Shadow", new Image
    {
        Texture = Skins.Shadow, CornerSize = 70, Size = size + new Vector2(80), Color = Color.Black.WithAlpha(0.5f),
    }).At(0, -8);

    static Node Ribbon(float width, out Label title, string text) => new(
        "Ribbon", KeyFace(new(width, 68), Palette.Red), Text(out title, text, Figure with { Size = 36 }, width - 30).At(0, 3));

    /// <summary>
    /// Blocks the pointer, so ribbons as well as buttons stop clicks from passing through to what
    /// lies behind.
    /// </summary>
    static Image KeyFace(Vector2 size, Color color) =>
        new() { Texture = Skins.Key, CornerSize = 20, Size = size, Color = color, BlocksPointer = true };

    /// <summary>
    /// Samples the motion on a throwaway model that has the same CanvasGroup as the nodes Popping
    /// makes, so the clip finds the same parts on them.
    /// </summary>
    static Clip RecordPop()
    {
        const float Seconds = 0.3f;
        var model = new Node("Model", new CanvasGroup().As(out var group));
        return Clip.Record("Pop", model, Seconds, time =>
        {
            // Grows from 0.8 to full size over the whole 0.3 seconds.
            model.Scaled(float.Lerp(0.8f, 1, Ease.Pop(time / Seconds)));
            // The fade runs twice as fast as the growth: its input reaches 1 at 0.15 seconds, half
            // way through.
            group.Alpha = Ease.Out(2 * time / Seconds);
        });
    }
}
