/*
 * Writes a tone into one player's microphone and follows it through the server to the other
 * player's voice channel, by counting frames and by mixing the engine's sound. Each write of
 * Speech is 9600 samples at 48000 a second, which makes ten frames of 960. Both clients share one
 * engine and one mixer, and frames must run, through Until or During, for the voice to travel.
 */
namespace Baseball.Tests.Rooms;

public sealed class VoiceTests : RoomTest
{
    /// <summary>A fifth of a second of a voice's pitch: ten frames.</summary>
    static readonly float[] Speech = [.. Enumerable.Range(0, 9600).Select(i => 0.5f * MathF.Sin(i * 2 * MathF.PI * 220 / 48000))];

    public VoiceTests() => Engine.Mixer.IsHeard = true;

    [Fact]
    public void What_one_player_says_is_heard_through_the_others_voice_channel()
    {
        var (first, second) = Pair("Talk");
        first.Client.Voice!.Microphone.IsOpen = true;
        first.Client.Voice.Microphone.Write(Speech);
        Until(() => second.Client.Voice!.FramesHeard == 10);

        var output = new float[2 * 4096];
        Engine.Mixer.Mix(output);
        Assert.InRange(output.Max(), 0.2f, 0.95f);

        // With the group released, the same mix must be silent, which shows that the sound came
        // through that channel.
        Engine.Mixer.Group("MyVoice").Release();
        Engine.Mixer.Mix(output);
        Assert.Equal(0, output.Max());
    }

    /// <summary>The resampling steps between frames add up over a long talk; a minute of it once came to a frame's edge.</summary>
    [Fact]
    public void A_long_talk_is_heard_to_its_end()
    {
        var (first, second) = Pair("Chat");
        first.Client.Voice!.Microphone.IsOpen = true;
        // 310 writes of a fifth of a second make 62 seconds of talk, and at ten frames each the
        // 3100 awaited below.
        for (int fifth = 0; fifth < 62 * 5; fifth++)
        {
            first.Client.Voice.Microphone.Write(Speech);
            During(0.05f);
        }
        Until(() => second.Client.Voice!.FramesHeard == 3100);
    }

    [Fact]
    public void Connecting_again_keeps_one_recorder()
    {
        var (first, second) = Pair("Again");
        first.Client.Disconnect();
        // The second player stays, so the room is still there to be joined again.
        Until(() => !first.Client.IsConnecting && second.Client.Room!.PlayerCount == 1);
        first.Client.Connect();
        Until(() => first.Client.IsConnected);
        first.Client.JoinRoom("Again");
        Until(() => first.Client.InRoom);

        first.Client.Voice!.Microphone.IsOpen = true;
        first.Client.Voice.Microphone.Write(Speech);
        Until(() => second.Client.Voice!.FramesHeard == 10);
        // Until stops as soon as it sees ten, so this leaves time for the doubled frames of a
        // second recorder to show.
        During(0.2f);
        Assert.Equal(10, first.Client.Voice.FramesSent);
        Assert.Equal(10, second.Client.Voice!.FramesHeard);
    }

    [Fact]
    public void Without_a_microphone_or_outside_a_room_nothing_is_sent()
    {
        var (first, second) = Pair("Quiet");
        first.Client.Voice!.Microphone.Write(Speech);
        var alone = Connect("Alone");
        // The first player is in a room with a microphone never opened; this one has it open but
        // is in no room.
        alone.Client.Voice!.Microphone.IsOpen = true;
        alone.Client.Voice.Microphone.Write(Speech);
        During(0.3f);

        Assert.Equal(0, first.Client.Voice.FramesSent + alone.Client.Voice.FramesSent);
        Assert.Equal(0, second.Client.Voice!.FramesHeard);
    }

    [Fact]
    public void A_voice_ended_with_its_room_falls_silent_at_once()
    {
        var (first, second) = Pair("Leave");
        first.Client.Voice!.Microphone.IsOpen = true;
        first.Client.Voice.Microphone.Write(Speech);
        Until(() => second.Client.Voice!.FramesHeard == 10);
        var voice = second.Client.Voice!;
        Assert.True(voice.IsConnected);

        second.Client.LeaveRoom();
        voice.Disconnect();
        // No frame has run since the voice was ended, so the silence cannot depend on the server's
        // answer.
        var output = new float[2 * 4096];
        Engine.Mixer.Mix(output);
        Assert.Equal(0, output.Max());
        Until(() => !second.Client.InRoom);
        Assert.False(voice.IsConnected);
    }
}
