namespace Baseball.Platform.Graphics;

/// <summary>
/// A component that puts textures of its own into view as it plays, such as the pages of a flip-book or a fireball's skin.
/// The renderer paints them with the rest of the scene when it loads, on all cores, rather than each in the frame where it
/// first shows, which held that frame up by 5 to 17 ms.
/// </summary>
public interface ISwapsTextures
{
    IEnumerable<Texture?> Swapped { get; }
}
