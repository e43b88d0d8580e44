/*
 * Paints the stock adverts as JPEG files. Stock offers each file to Write, which calls its paint
 * function only when the file is missing; Poster draws the picture, Words sets its two lines of
 * text, and Jpeg encodes it. A picture put in the folder under one of these names therefore stays
 * as it is.
 */
using SkiaSharp;

namespace Baseball.Server.Web;

/// <summary>The adverts that the server ships: invented sponsors, painted when the folder has none.</summary>
static class AdvertArt
{
    public const string Interstitial = "interstitial.jpg", Board = "board.jpg", Video = "board.mjpeg";

    const int VideoFrames = 48;

    public static void Stock(string folder)
    {
        Directory.CreateDirectory(folder);
        Write(folder, Interstitial, () => Jpeg(Poster(1280, 720, "SUNNY FIZZ", "The taste of a home run", 0)));
        Write(folder, Board, () => Jpeg(Poster(1024, 480, "HALE BOOTS", "Run the bases", 0.5f)));
        // The video is its JPEG frames laid end to end. The phase runs from 0 to 47/48 and stops
        // short of 1, whose colours equal those of 0, so a loop repeats no frame.
        Write(folder, Video, () => [.. Enumerable.Range(0, VideoFrames).SelectMany(frame =>
            Jpeg(Poster(512, 240, "PITCH PERFECT RADIO", "Live every night", frame / (float)VideoFrames)))]);
    }

    static void Write(string folder, string name, Func<byte[]> paint)
    {
        string path = Path.Combine(folder, name);
        if (File.Exists(path)) return;
        // Written under another name and then moved, so that a write broken off midway leaves no
        // partial file under the real name, which the check above would take for finished.
        File.WriteAllBytes(path + ".new", paint());
        File.Move(path + ".new", path, overwrite: true);
    }

    static byte[] Jpeg(SKBitmap bitmap)
    {
        // Takes over the bitmap from Poster and disposes it; a video paints 48 of them.
        using (bitmap)
        using (var image = SKImage.FromBitmap(bitmap))
        using (var data = image.Encode(SKEncodedImageFormat.Jpeg, 85))
            return data.ToArray();
    }

    /// <summary>A sponsor's name and slogan on a sweep of colour; the phase turns the colours for a video's frames.</summary>
    static SKBitmap Poster(int width, int height, string name, string slogan, float phase)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Hues wrap at 360 degrees, with the second 60 ahead of the first: phase 0.5 gives 180 and
        // 240, and phase 47/48 gives 352.5 and 52.5.
        var (from, to) = (SKColor.FromHsv(360 * phase % 360, 80, 90), SKColor.FromHsv((360 * phase + 60) % 360, 90, 45));
        using var sweep = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(width, height), [from, to],
            SKShaderTileMode.Clamp)
        };
        canvas.DrawRect(0, 0, width, height, sweep);
        Words(canvas, name, width / 2f, height * 0.52f, height * 0.3f, SKColors.White);
        Words(canvas, slogan, width / 2f, height * 0.8f, height * 0.12f, new SKColor(255, 240, 200));
        return bitmap;
    }

    static void Words(SKCanvas canvas, string text, float x, float y, float size, SKColor colour)
    {
        // Made at the wanted size first, because the text is measured at that size. On a picture
        // 1280 wide the text may take 1100.8; one measuring twice that gets half the size, and a
        // shorter one is not enlarged.
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold), size);
        // Narrowed to fit within the picture's margins.
        font.Size = MathF.Min(size, size * canvas.DeviceClipBounds.Width * 0.86f / font.MeasureText(text));
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }
}
