using Baseball.Content.Lan;
using Baseball.Game.Lobby;

namespace Baseball.Tests.Lobby;

/// <summary>The small displays that scenes hold for themselves.</summary>
public class WindowHelperTests : TestGame
{
    [Fact]
    public void The_countdown_shows_its_seconds_in_digits_and_lights_one_lamp_at_a_time()
    {
        Load(LanLobbyScene.Name);
        var display = Engine.Scenes.Find<Time_Ctrl_Mul>()!;
        Assert.False(display.Node.IsActiveInScene, "It is shown only while the match is counted in.");
        display.Node.IsActive = true;
        var (tens, ones) = (display.imageText[0], display.imageText[1]);

        (float Time, bool TensShown, int Tens, int Ones)[] cases = [(25.7f, true, 2, 5), (7, false, 2, 7), (-3, false, 2, 0), (10, true, 1, 0)];
        foreach (var (time, tensShown, tensDigit, onesDigit) in cases)
        {
            display.SetText(time);
            Assert.Equal(tensShown, tens.Node.IsActive);
            if (tensShown) Assert.Same(display.numSprite[tensDigit], tens.Texture);
            Assert.Same(display.numSprite[onesDigit], ones.Texture);
        }

        bool[] Lit() => [.. display.lightImage.Select(lamp => lamp.Node.IsActive)];
        display.StartCount();
        Assert.Equal([true, false, false], Lit());
        display.SetlightState(1);
        Assert.Equal([false, true, false], Lit());
        display.SetlightState(7);
        Assert.Equal([false, true, false], Lit());
        display.SetlightState(0);
        Assert.Equal([false, false, true], Lit());
    }
}
