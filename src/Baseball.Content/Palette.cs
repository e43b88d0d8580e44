namespace Baseball.Content;

/// <summary>The colours that park, players and screens share, which is what makes them look like one game.</summary>
public static class Palette
{
    public static readonly Color Navy = Color.Hex(0x14284B);
    public static readonly Color Blue = Color.Hex(0x2166D8);
    public static readonly Color Teal = Color.Hex(0x12A5A0);
    public static readonly Color Green = Color.Hex(0x2FA84F);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Orange = Color.Hex(0xFF7F2A);
    public static readonly Color Red = Color.Hex(0xE23B3B);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Steel = Color.Hex(0xB7C3D2);
    public static readonly Color Clay = Color.Hex(0xD08A55);
}
