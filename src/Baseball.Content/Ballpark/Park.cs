using Baseball.Content.Ballpark.Crowd;
using Baseball.Content.Ballpark.Ground;
using Baseball.Content.Ballpark.Signs;
using Baseball.Content.Ballpark.Stands;
using Baseball.Content.Ballpark.Surroundings;

namespace Baseball.Content.Ballpark;

/// <summary>The ballpark as it is seen, from the grass to the sky.</summary>
public static class Park
{
    public static Node Build() => new(
        "Ballpark",
        Sun(),
        Grass.Build(),
        Clay.Build(),
        Bowl.Build(),
        Spectators.Build(),
        FarCrowd.Build(),
        Boards.Build(),
        Lettering.Build(),
        Scoreboard.Build(),
        AdvertScreens.Build(),
        LightTowers.Build(),
        Flags.Build(),
        Parkland.Build(),
        Skyline.Build(),
        Sky.Build());

    /// <summary>High above first base: from the side it models the figures for both batter and pitcher.</summary>
    static Node Sun() => new Node("Sun", new Daylight
    {
        Sun = new Color(0.45f, 0.4f, 0.29f),
        Sky = new Color(0.7f, 0.73f, 0.82f),
        Bounce = new Color(0.7f, 0.68f, 0.62f),
        Haze = Sky.Horizon,
        HazeDistance = 2800,
        GroundHeight = Field.GroundHeight,
    }).At(Field.FenceCenter).Turned(54, 104, 0);
}
