using System.Diagnostics;
using Baseball.Desktop.Devices;
using Baseball.Desktop.Rendering;
using Baseball.Platform;

namespace Baseball.Desktop;

/// <summary>Runs the game's fixed frames against the wall clock, and draws as often as the display can show.</summary>
sealed class GameLoop(Engine engine, GameWindow window, InputDevices input) : IDisposable
{
    /// <summary>How long the loop idles between two looks at the window while the game is put away and does not run.</summary>
    static readonly TimeSpan IdleLook = TimeSpan.FromMilliseconds(50);

    /// <summary>After a longer stall the game carries on from where it was, instead of racing to catch up.</summary>
    const double MostCatchUp = 0.25;

    readonly Renderer renderer = new(window.Gl, engine);
    readonly Stopwatch wall = new();
    double owed;
    int loadsShown;
    SecondWindow? second;
    bool secondTried;

    public void Run()
    {
        engine.Stage.Displays.Count = SecondWindow.DisplayCount;
        engine.Step();
        while (!engine.IsQuitting)
        {
            if (Idles()) continue;
            engine.Stage.PictureSeconds = (float)wall.Elapsed.TotalSeconds;
            owed = Math.Min(owed + engine.Stage.PictureSeconds, MostCatchUp);
            wall.Restart();
            input.Poll();
            engine.Stage.Viewport = window.PixelSize;
            for (; owed >= Clock.FrameLength; owed -= Clock.FrameLength) engine.Step();
            renderer.Draw((float)owed / Clock.FrameLength);
            window.Present();
            ShowSecond((float)owed / Clock.FrameLength);
            TellSceneShown();
            Rest();
        }
    }

    /// <summary>While the window is put away and the game may not run in the background, only the window is looked at.</summary>
    bool Idles()
    {
        if (engine.RunsFrames) return false;
        input.Poll();
        Thread.Sleep(IdleLook);
        wall.Restart();
        return true;
    }

    public void Dispose() => second?.Dispose();

    /// <summary>Once the game has activated the second display, its window opens there and shows a picture a turn.</summary>
    void ShowSecond(float between)
    {
        if (!engine.Stage.Displays.SecondIsActive) return;
        if (!secondTried) (second, secondTried) = (SecondWindow.Open(window, engine), true);
        if (second is null) return;
        engine.Stage.Displays.SecondSize = second.PixelSize;
        second.Show(between);
    }

    /// <summary>How long a scene took from the frame that loaded it to its first picture on the screen.</summary>
    void TellSceneShown()
    {
        if (engine.Scenes.Loads == loadsShown) return;
        loadsShown = engine.Scenes.Loads;
        Log.Info($"Scene shown : {engine.Scenes.Current} in {wall.Elapsed.TotalMilliseconds:F0} ms");
    }

    /// <summary>Presenting waits for the display where it can; where it cannot, or a lower rate is set, this does.</summary>
    void Rest()
    {
        // Slightly short of the display's period, so that resting never makes a picture miss its turn.
        double period = engine.Settings.FrameRate > 0 ? 1.0 / engine.Settings.FrameRate : 0.9 / window.RefreshRate;
        var left = TimeSpan.FromSeconds(period) - wall.Elapsed;
        if (left > TimeSpan.Zero) Thread.Sleep(left);
    }
}
