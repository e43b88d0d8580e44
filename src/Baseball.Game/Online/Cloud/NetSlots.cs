namespace Baseball.Game.Online.Cloud;

/// <summary>How a room's players name their slots to each other.</summary>
public static class NetSlots
{
    /// <summary>The master, the other player, and a viewer; nothing outside a room.</summary>
    public static string NameOf(NetSlot slot) => (int)slot switch { 1 => "Master", 2 => "AnotherPlayer", 3 => "ObPlay", _ => "" };
}
