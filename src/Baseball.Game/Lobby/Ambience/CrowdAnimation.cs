/*
 * Loops through the textures without end: OnStart takes the renderer's first material and starts
 * TurnPages, which writes the next picture into it and then waits 1 / fps seconds.
 */
using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Lobby.Ambience;

/// <summary>A flip-book of a distant crowd. All renderers that share its material turn their pages together.</summary>
public sealed class CrowdAnimation : Component, ISwapsTextures
{
    public required Texture[] textures;
    public required float fps;
    public Material material = null!;
    public int current;

    public IEnumerable<Texture?> Swapped => textures;

    protected override void OnStart()
    {
        (material, current) = (Node.Get<MeshRenderer>().Materials[0], 0);
        StartRoutine(TurnPages());
    }

    IEnumerable<Wait> TurnPages()
    {
        while (true)
        {
            // Steps before showing, so with four textures the pages run 1, 2, 3, 0.
            current = (current + 1) % textures.Length;
            material.Texture = textures[current];
            yield return YieldInstructionCache.WaitForSeconds(1 / fps);
        }
    }
}
