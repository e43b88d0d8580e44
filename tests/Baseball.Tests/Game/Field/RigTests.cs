using Baseball.Content.Scenes;
using Baseball.Game.Field.Rig;
using Baseball.Game.State;

namespace Baseball.Tests.Game.Field;

/// <summary>What follows the player's tracked hand.</summary>
public class RigTests : TestGame
{
    [Theory]
    [InlineData(0, false, 0, -1)]
    [InlineData(25, false, 0, -0.5f)]
    [InlineData(50, false, 0, 0)]
    [InlineData(80, false, 0, 0)]
    [InlineData(0, true, 0.5f, -1)]
    public void The_bat_mount_follows_the_hand_and_sinks_as_the_bat_is_held_upright(
        float tilt, bool leftHanded, float shift, float sink)
    {
        CsGameData.instance._leftHand = leftHanded;
        var hand = Add().At(1, 4, 2).Turned(tilt, 0, 0);
        var (grip, barrel, ray) = (new Node("Grip"), new Node("Barrel").At(0, 1, 0), new Node("Ray"));
        var follower = new RightBatMove { RightHand = hand, ZeroObj = grip, AngObj = barrel, RayObj = [ray] };
        var mount = Add(grip, barrel, ray, follower);
        Frames(3);
        Near(hand.Position + new Vector3(shift, sink, 0), mount.Position);
        Near(new Vector3(leftHanded ? -0.2f : 0, 0, 0), ray.LocalPosition);
    }

    [Theory]
    [InlineData(ScenePlace.Derby, true)]
    [InlineData(ScenePlace.CountMatch, false)]
    public void The_hands_rays_are_hidden_in_a_count_match(ScenePlace place, bool shown)
    {
        CsGameData.instance._scenePlace = place;
        Load(MatchScene.Name);
        Assert.All(Engine.Scenes.Find<HandRayActive>()!.RightRay, ray => Assert.Equal(shown, ray.IsActive));
    }

    [Fact]
    public void The_lobby_puts_back_the_derby_and_forgets_the_local_network()
    {
        (CsGameData.instance._scenePlace, CsGameData.instance._instdeNetwork) = (ScenePlace.CountMatch, true);
        Load(LobbyScene.Name);
        Assert.Equal(ScenePlace.Derby, CsGameData.instance._scenePlace);
        Assert.False(CsGameData.instance._instdeNetwork);
    }
}
