using Baseball.Platform.Graphics;
using Baseball.Platform.Web;
using SkiaSharp;

namespace Baseball.Platform.Adverts;

/// <summary>
/// An advert's pictures, one for a still and one for each frame of a video; none, with the reason, when it failed, and whether
/// the host was reached at all.
/// </summary>
public sealed record AdvertMedia(IReadOnlyList<Texture> Frames, string? Error = null, bool ReachedHost = true)
{
    public bool IsLoaded => Error is null;
}

/// <summary>
/// Fetches adverts from the web host: an interstitial's or a board's picture, and a board's video as motion JPEG (the
/// frames one after the other). Each download has the web client's time limit and a size limit of its own. A picture is kept
/// as the JPEG that came, and decoded only when it is painted, so that what the game holds is bounded by the download and by
/// one picture's pixels, however many frames a host packs into it.
/// </summary>
public sealed class AdvertClient(WebClient web)
{
    public const string InterstitialPath = "/Adverts/interstitial.jpg";

    /// <summary>Ten minutes of a board's video at its twelve frames a second.</summary>
    public const int MostFrames = 7200;

    /// <summary>The most pixels of one picture: 16 MB once decoded.</summary>
    public const int MostPixels = 2048 * 2048;

    const int PictureLimit = 4 * 1024 * 1024, VideoLimit = 8 * 1024 * 1024, LargestSide = 4096;

    public async Task<AdvertMedia> Picture(string path) => Checked(await web.Get(path, PictureLimit), single: true);

    public async Task<AdvertMedia> Video(string path) => Checked(await web.Get(path, VideoLimit), single: false);

    static AdvertMedia Checked(WebReply reply, bool single)
    {
        if (!reply.IsSuccess) return new([], reply.Error, reply.ReachedHost);
        var pictures = MotionJpeg.Split(reply.Body);
        if (pictures.Count > (single ? 1 : MostFrames))
            return new([], $"The advert ({reply.Body.Length} bytes) has more than {(single ? 1 : MostFrames)} pictures.");
        var frames = pictures.Select(Lazily).ToList();
        if (frames.Count == 0 || frames.Any(frame => frame is null))
            return new([], $"The advert ({reply.Body.Length} bytes) is not a picture that can be shown.");
        return new(frames!);
    }

    /// <summary>A picture whose size its header gives, and whose pixels are decoded each time that it is painted.</summary>
    static Texture? Lazily(ReadOnlyMemory<byte> jpeg)
    {
        if (SizeOf(jpeg) is not { Width: >= 1 and <= LargestSide, Height: >= 1 and <= LargestSide } size
            || (long)size.Width * size.Height > MostPixels) return null;
        return new(size.Width, size.Height, canvas =>
        {
            using var picture = SKImage.FromEncodedData(jpeg.Span);
            if (picture is not null) canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        });
    }

    /// <summary>Reads the header alone.</summary>
    static SKSizeI? SizeOf(ReadOnlyMemory<byte> jpeg)
    {
        using var data = SKData.CreateCopy(jpeg.Span);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new SKSizeI(codec.Info.Width, codec.Info.Height);
    }
}
