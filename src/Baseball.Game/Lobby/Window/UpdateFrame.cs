using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>The developer's overlay: the smoothed time of a picture, its rate, and the worst rate of the last 15 s.</summary>
public sealed class UpdateFrame : Component
{
    public required Label FrameText;
    public float deltaTime = 1f / 60;
    public float msec, fps, worstFps = 100;
    public string text = "";

    /// <summary>The overlay's text for a smoothed frame time, in seconds.</summary>
    public static string Describe(float seconds) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", seconds * 1000, 1 / seconds);

    protected override void OnCreate() => StartRoutine(worstReset());

    protected override void OnFrame()
    {
        deltaTime += (Stage.PictureSeconds - deltaTime) * 0.1f;
        (msec, fps) = (deltaTime * 1000, 1 / deltaTime);
        worstFps = MathF.Min(worstFps, fps);
        text = Describe(deltaTime);
        FrameText.Text = $"{text}, worst {worstFps:0.} fps";
    }

    IEnumerable<Wait> worstReset()
    {
        while (true)
        {
            worstFps = 100;
            yield return Wait.RealSeconds(15);
        }
    }
}
