/*
 * Walks one script through the lobby twice, with the keyboard and with the gamepad: change the
 * sound settings, take a bat, start the derby. WorkTheLobby holds the script and is given the
 * confirm key and a way to light up a control. The keyboard presses Tab until the name is reached
 * and ignores the path, while the gamepad follows the path's directions. A moved or renamed
 * control in the lobby therefore breaks the paths written here.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.State;
using Baseball.Platform.Input;

namespace Baseball.Tests.Lobby;

/// <summary>The whole lobby worked with no mouse: once by keyboard, once by gamepad.</summary>
public class LobbyControlTests : TestGame
{
    /// <summary>In a path of the cross, a single press.</summary>
    const string Once = "";

    [Fact]
    public void The_keyboard_alone_changes_a_setting_chooses_a_bat_and_starts_the_derby() =>
        WorkTheLobby(Keys.Enter, (name, _) => Reach(name, Keys.Tab));

    [Fact]
    public void The_gamepad_alone_changes_a_setting_chooses_a_bat_and_starts_the_derby() =>
        WorkTheLobby(Keys.PadConfirm, (name, path) =>
        {
            // A stop of null means the control asked for itself, and Once means one press wherever
            // it leads. Any other stop is a control to reach before turning.
            foreach (var (stop, way) in path)
                if (stop == Once) Tap(way);
                else Reach(stop ?? name, way);
        });

    /// <param name="reach">Lights up a control: with Tab, or along the path of the gamepad's cross.</param>
    void WorkTheLobby(Keys confirm, Action<string, (string? Stop, Keys Way)[]> reach)
    {
        // Level 4 frees the whole rack, so that place 6 can be taken below.
        CsGameData.instance.curStageLevel = 4;
        Load(LobbyScene.Name);
        Seconds(0.5f);
        Press("Settings", ("Bats", Keys.Down), (null, Keys.Right));
        Seconds(1);
        Press("Tab2", ("Tab1", Keys.Up), (null, Keys.Right));
        Press("Mute0", ("Tab0", Keys.Left), (null, Keys.Down));
        reach("Volume1", [("Mute1", Keys.Down), (null, Keys.Right)]);
        // Three presses take the voice slider from its default of 10 down to 7, which the saved
        // file must show.
        foreach (var _ in Enumerable.Range(0, 3)) Tap(Keys.Left);
        Press("Apply", ("Cancel", Keys.Down), (null, Keys.Left));
        Seconds(1);
        string file = File.ReadAllText(Path.Combine(DataFolder, "Setting.xml"));
        Assert.Contains("<on_bgm>false</on_bgm><volume_bgm>10</volume_bgm><on_voice>true</on_voice><volume_voice>7", file);
        // A muted group has no level at all, rather than a very low one.
        Assert.Null(Engine.Mixer.Group(AudioMixerCtrl.Music).Level);

        Press("Bats", (null, Keys.Down));
        Seconds(0.5f);
        Press("Place6", (Once, Keys.Up), (null, Keys.Right));
        Assert.Equal(6, GameDataCtrl.instance!.GetRacketNum());
        Press("Back", (null, Keys.Down));
        Seconds(0.5f);
        Press("Derby", (null, Keys.Up));
        Seconds(0.5f);
        Press("Level0", (null, Keys.Left));
        Seconds(1.6f);
        Assert.Equal(LobbyMainUIManager.MatchScene, Engine.Scenes.Current);

        void Press(string name, params (string? Stop, Keys Way)[] path)
        {
            reach(name, path);
            Tap(confirm);
        }
    }

    /// <summary>Presses a key until the control lights up.</summary>
    void Reach(string name, Keys key)
    {
        // The limit of 40 presses makes an unreachable control fail the check below instead of
        // looping for ever.
        for (int press = 0; press < 40 && Highlighted != name; press++) Tap(key);
        Assert.Equal(name, Highlighted);
    }

    string? Highlighted => Engine.Interface.Highlighted?.Node.Name;
}
