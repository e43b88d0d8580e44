using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>The countdown before a two-player match: its seconds, as a text or as digit pictures, and three lights.</summary>
public sealed class Time_Ctrl_Mul : Component, ISwapsTextures
{
    public IEnumerable<Texture?> Swapped => numSprite;

    public bool isImageText;
    public required Label text;

    /// <summary>The tens digit, then the ones.</summary>
    public required Image[] imageText;

    public required Image[] lightImage;

    /// <summary>The pictures of the digits 0 to 9.</summary>
    public required Texture[] numSprite;

    public void StartCount()
    {
        if (!isImageText) text.Node.IsActive = true;
        Light(0);
    }

    /// <summary>2 lights the first lamp, 1 the second, 0 the third; other states leave them.</summary>
    public void SetlightState(int state)
    {
        if (state is >= 0 and <= 2) Light(2 - state);
    }

    public void SetText(float currentTime)
    {
        float time = MathF.Max(currentTime, 0);
        if (!isImageText)
        {
            text.Text = $"{(int)MathF.Floor(time)}";
            return;
        }
        int tens = (int)MathF.Floor(time) / 10;
        imageText[0].Node.IsActive = tens != 0;
        if (tens != 0) imageText[0].Texture = numSprite[tens % 10];
        imageText[1].Texture = numSprite[(int)(time % 10)];
    }

    void Light(int lit)
    {
        for (int i = 0; i < lightImage.Length; i++) lightImage[i].Node.IsActive = i == lit;
    }
}
