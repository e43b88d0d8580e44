using Baseball.Platform.Adverts;
using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;
using Baseball.Platform.Web;

namespace Baseball.Game.Lobby.Adverts;

/// <summary>
/// An advert board that shows the web host's picture or video in place of its own adverts. A board whose download fails, or
/// whose video has not arrived within five seconds, keeps what the scene gave it.
/// </summary>
public sealed class AdvertisementCtrl : Component
{
    const float StartLimit = 5, FrameSeconds = 1 / 12f;

    public bool isVideo;
    public string url = "";

    public required MeshRenderer rend;

    /// <summary>The board's face mapped to a whole picture, which replaces the face of its own adverts.</summary>
    public required Mesh pictureFace;

    /// <summary>What moved the board's own adverts on, stopped once the host's are shown.</summary>
    public Component? roll;

    protected override void OnStart() => StartRoutine(isVideo ? Video() : Picture());

    IEnumerable<Wait> Picture()
    {
        var picture = Engine.Adverts.Picture(url);
        foreach (var wait in WebWaits.Until(picture)) yield return wait;
        if (!Shows(picture.Result)) yield break;
        Put(picture.Result.Frames[0]);
        Log.Info("LLLLLLOOOOOOGGGGGG");
    }

    IEnumerable<Wait> Video()
    {
        var video = Engine.Adverts.Video(url);
        // The clock's own seconds: the network keeps no game time, and a game that runs fast in a test does not hurry it.
        long due = Engine.Wall.Milliseconds + (long)(StartLimit * 1000);
        while (!video.IsCompleted)
        {
            if (Engine.Wall.Milliseconds >= due) yield break;
            yield return Wait.Frame;
        }
        if (!Shows(video.Result)) yield break;
        for (int frame = 0; ; frame = (frame + 1) % video.Result.Frames.Count)
        {
            Put(video.Result.Frames[frame]);
            yield return YieldInstructionCache.WaitForSeconds(FrameSeconds);
        }
    }

    static bool Shows(AdvertMedia media)
    {
        if (!media.IsLoaded) Log.Failure(media.ReachedHost, media.Error!);
        return media.IsLoaded;
    }

    // One material for every frame, so that the graphics card keeps one picture of the board's, not one of each frame.
    void Put(Texture picture)
    {
        if (roll is not null) roll.Enabled = false;
        rend.Mesh = pictureFace;
        if (rend.Materials is [{ IsMoving: true } shown]) shown.Texture = picture;
        else rend.Materials = [new Material { Texture = picture, Shading = Shading.Unlit, IsMoving = true }];
    }
}
