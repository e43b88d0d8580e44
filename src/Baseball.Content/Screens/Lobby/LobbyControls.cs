using Baseball.Game.Lobby;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens.Lobby;

/// <summary>The switches and sliders of the lobby's panels, in the look of the game's buttons.</summary>
static class LobbyControls
{
    /// <summary>A switch whose gold rim shows that it is on. Toggles given one group are a choice of one.</summary>
    public static Node Toggle(
        string name, Node caption, Vector2 size, List<Toggle>? group, Action<bool> changed, out Toggle toggle)
    {
        var face = new Image { Texture = Skins.Key, CornerSize = 18, Size = size, Color = Palette.Blue, BlocksPointer = true };
        var rim = Plate(size.X + 12, size.Y + 12, Palette.Gold, 22);
        var ring = Plate(size.X + 20, size.Y + 20, Color.White, 26).Hidden();
        var check = Plate(18, 18, Palette.Gold, 9).At(-size.X / 2 + 22, 3);
        var mark = new Node("Mark", rim, check);
        Toggle self = null!;
        var node = new Node(name, ring, mark, new Node("Face", face, caption.At(10, 3)), self = new Toggle
        {
            Mark = mark,
            Group = group,
            Face = face,
            Swells = true,
            Colors = new ControlColors(Palette.Blue * 0.94f, Color.Lerp(Palette.Blue, Color.White, 0.15f), Palette.Blue * 0.75f,
                Palette.Steel * 0.6f),
            Entered = () => Hover(ring, true),
            Exited = () => ring.IsActive = false,
            Changed = on =>
            {
                // Only the player's own change clicks, not the panel filling itself in.
                if (self.IsHighlighted) SoundManager_Lobby.GetInstance.ButtonClick();
                changed(on);
            },
        });
        toggle = self;
        return node;
    }

    /// <summary>A track from 0 to 10 with a handle, and the number chosen beside it.</summary>
    public static Node Slider(string name, float length, Action<float> changed, out Slider slider)
    {
        var fill = new Image { Texture = Skins.Round, CornerSize = 7, Size = new(0, 14), Color = Palette.Gold };
        var handle = new Node("Handle", new Image { Texture = Skins.Round, Size = new(34, 34), Color = Color.White });
        var ring = Plate(length + 40, 52, Color.White.WithAlpha(0.35f), 26).Hidden();
        var number = Text(out var value, "10", Figure with { Size = 30 }, 60).At(length / 2 + 50, 2);
        return new Node(name, ring, new Node("Track", new Image
        {
            Texture = Skins.Round, CornerSize = 7, Size = new(length, 14), Color = Palette.Navy * 0.6f,
        }), new Node("Fill", fill), handle, number, new Node("Reach", new Image
        {
            Size = new(length + 30, 44), Color = Color.White.WithAlpha(0), BlocksPointer = true,
        }), slider = new Slider
        {
            Length = length, Max = 10, Handle = handle, Fill = fill,
            Entered = () => Hover(ring, true),
            Exited = () => ring.IsActive = false,
            Changed = level =>
            {
                value.Text = $"{level}";
                changed(level);
            },
        });
    }

    static void Hover(Node ring, bool on)
    {
        ring.IsActive = on;
        LobbyMainUIManager.GetInstance.PointerEnterSound();
    }
}
