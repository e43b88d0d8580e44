using Baseball.Game.Lobby;
using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online;

/// <summary>The black before a player's eyes as a two-player match opens, which lifts by a hundredth each frame.</summary>
public static class ViewFade
{
    const int FadeSteps = 100;

    /// <summary>
    /// Lifts the veil <paramref name="Obj"/>, counted in whole steps so that it goes after exactly a hundred frames from black.
    /// </summary>
    public static IEnumerable<Wait> FadeOutBlackCorou(Node Obj, float alpha)
    {
        var material = Obj.Get<MeshRenderer>().OwnMaterial();
        for (int steps = (int)MathF.Round(alpha * FadeSteps); steps > 0;)
        {
            yield return Wait.Frame;
            material.Color = Fade.Black(--steps / (float)FadeSteps);
        }
        Obj.IsActive = false;
    }
}
