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
/// frames one after the other). Each download has the web client's time limit and a size limit of its own.
/// </summary>
public sealed class AdvertClient(WebClient web)
{
    public const string InterstitialPath = "/Adverts/interstitial.jpg";

    const int PictureLimit = 4 * 1024 * 1024, VideoLimit = 32 * 1024 * 1024, LargestSide = 4096;

    public async Task<AdvertMedia> Picture(string path) => Decoded(await web.Get(path, PictureLimit), single: true);

    public async Task<AdvertMedia> Video(string path) => Decoded(await web.Get(path, VideoLimit), single: false);

    static AdvertMedia Decoded(WebReply reply, bool single)
    {
        if (!reply.IsSuccess) return new([], reply.Error, reply.ReachedHost);
        var pictures = MotionJpeg.Split(reply.Body).Select(Decode).ToList();
        if (pictures.Count == 0 || pictures.Any(picture => picture is null) || single && pictures.Count > 1)
        {
            pictures.ForEach(picture => picture?.Dispose());
            return new([], $"The advert ({reply.Body.Length} bytes) is not a picture that can be shown.");
        }
        return new([.. pictures.Select(picture => TextureOf(picture!))]);
    }

    static SKBitmap? Decode(ReadOnlyMemory<byte> jpeg)
    {
        using var data = SKData.CreateCopy(jpeg.Span);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width is < 1 or > LargestSide || codec.Info.Height is < 1 or > LargestSide) return null;
        return SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
    }

    /// <summary>The decoded pixels are kept, and copied whenever the picture is painted.</summary>
    static Texture TextureOf(SKBitmap picture)
    {
        var image = SKImage.FromBitmap(picture);
        return new(picture.Width, picture.Height, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest)));
    }
}
