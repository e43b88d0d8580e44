/*
 * Checks which helmet texture RunnerLooks.Helmet picks from the place, the kind of game, the role
 * and the half, and where it picks none.
 */
using Baseball.Game.Field.Runners;
using Baseball.Game.State;

namespace Baseball.Tests.Game.Runners;

/// <summary>Which team's helmet the batting side wears.</summary>
public sealed class HelmetTests
{
    const string Red = "Uniform/ZQ/MAN01_RE_UNIFORMS/3", Blue = "Uniform/ZQ/MAN01_RE_UNIFORMS/5";

    /// <summary>
    /// The CloudRoom rows pair the roles with the opposite colours from the SinglePlay rows, which
    /// shows that there the half decides: 0 is blue, 1 is red, and 2 gives null. A role of 0 gives
    /// null against the computer, as does the derby.
    /// </summary>
    [Theory]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, Role.Batting, 0, Blue)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, Role.Pitching, 1, Red)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, (Role)0, 0, null)]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, Role.Pitching, 0, Blue)]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, Role.Batting, 1, Red)]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, Role.Batting, 2, null)]
    [InlineData(ScenePlace.Derby, SceneType.SinglePlay, Role.Batting, 0, null)]
    public void The_helmet_follows_the_role_against_the_computer_and_the_half_between_two_players(
        ScenePlace place, SceneType type, Role role, int change, string? helmet) =>
        Assert.Equal(helmet, RunnerLooks.Helmet(place, type, role, change));
}
