using Baseball.Platform;
using SkiaSharp;

namespace Baseball.Playtest.Tours;

/// <summary>Takes the tour's pictures, and saves those whose names begin with a prefix.</summary>
sealed class Album(Studio studio, string folder, string prefix)
{
    /// <summary>Tall cells for a figure or a throw; wide ones, whole pictures, for a play across the field.</summary>
    static readonly (int Columns, int Width, int Height) Tall = (6, 320, 400), Wide = (4, 480, 270);

    public List<string> Saved { get; } = [];

    /// <summary>The game's next frame.</summary>
    public void Shot(string name)
    {
        if (!Wants(name)) return;
        using var picture = Take();
        Save(name, picture);
    }

    /// <summary>
    /// The middle of several pictures side by side; <paramref name="setUp"/> gets each one's number before it is taken.
    /// </summary>
    public void Sheet(string name, int count, Action<int> setUp, bool wide = false)
    {
        var (columns, width, height) = wide ? Wide : Tall;
        using var sheet = new SKBitmap(width * Math.Min(count, columns), height * ((count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        for (int i = 0; i < count; i++)
        {
            setUp(i);
            var cell = SKRect.Create(i % columns * width, i / columns * height, width, height);
            if (Wants(name)) Paste(canvas, cell);
            else studio.Engine.Step();
        }
        if (Wants(name)) Save(name, sheet);
    }

    /// <summary>
    /// A motion, from now on, as pictures this many seconds apart. <paramref name="follow"/> can keep the camera on it.
    /// </summary>
    public void Strip(string name, int count, float interval, Action? follow = null, bool wide = false) => Sheet(name, count, number =>
    {
        if (number > 0) studio.Wait(interval - Clock.FrameLength);
        follow?.Invoke();
    }, wide);

    /// <summary>The game's next frame in the main window, beside the picture of another display.</summary>
    public void Pair(string name, Func<SKBitmap> other)
    {
        if (!Wants(name)) return;
        using var main = Take();
        using var beside = other();
        float height = Math.Max(main.Height, beside.Height);
        using var sheet = new SKBitmap(main.Width + beside.Width, (int)height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        using (var image = SKImage.FromBitmap(main)) canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        using (var image = SKImage.FromBitmap(beside)) canvas.DrawImage(image, main.Width, 0, SKSamplingOptions.Default);
        Save(name, sheet);
    }

    public bool Wants(string name) => name.StartsWith(prefix, StringComparison.Ordinal);

    void Paste(SKCanvas canvas, SKRect cell)
    {
        using var picture = Take();
        using var image = SKImage.FromBitmap(picture);
        float width = picture.Height * cell.Width / cell.Height;
        var middle = SKRect.Create((picture.Width - width) / 2, 0, width, picture.Height);
        canvas.DrawImage(image, middle, cell, new SKSamplingOptions(SKFilterMode.Linear));
    }

    SKBitmap Take()
    {
        studio.Engine.Step();
        studio.Renderer.Draw(between: 1);
        return studio.Renderer.ReadPicture();
    }

    void Save(string name, SKBitmap picture)
    {
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Saved.Add(name);
    }
}
