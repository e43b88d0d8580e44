/*
 * Attaches a virtual SDL gamepad and works the title menu with it from plugging in to pulling out.
 * Stick and button changes go into SDL's virtual joystick, and Pump then carries the resulting
 * events to the Gamepad and runs two frames, so nothing reaches the game until Pump is called.
 */
using Baseball.Content.Scenes;
using Baseball.Desktop.Devices;
using SDL;
using static SDL.SDL3;

namespace Baseball.Tests.Desktop;

/// <summary>Drives the real device layer with a virtual gamepad, which needs no display.</summary>
[Collection(DeviceLayer.Name)]
public unsafe class GamepadTests : TestGame
{
    [Fact]
    public void A_gamepad_is_plugged_in_works_the_title_and_is_pulled_out()
    {
        var gamepad = new Gamepad(Engine.Input);
        var shape = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc), type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD, naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&shape);
        var stick = SDL_OpenJoystick(id);
        Load(TitleScene.Name);
        Pump();
        Assert.True(Engine.Headset.Controller.IsConnected);

        // Two pushes, each let go to 0. Easing from 30000 to 25000 must not count as another push,
        // or the highlight would not end on Exit.
        foreach (short push in new short[] { 30000, 25000, 0, 30000, 0 }) Move(push);
        Assert.Equal("Exit", Engine.Interface.Highlighted?.Node.Name);

        Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP);
        Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        UntilScene(LobbyScene.Name);

        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.False(Engine.Headset.Controller.IsConnected);
        SDL_Quit();

        void Move(short down)
        {
            SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, down);
            Pump();
        }

        void Press(SDL_GamepadButton button)
        {
            // Down and up are pumped apart, so the game has frames in which the button is held and
            // frames after its release.
            foreach (bool down in new[] { true, false })
            {
                SDL_SetJoystickVirtualButton(stick, (int)button, down);
                Pump();
            }
        }

        void Pump()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next)) gamepad.Handle(next);
            Frames(2);
        }
    }
}
