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
        Bunting.Build(),
        Spectators.Build(),
        FarCrowd.Build(),
        Boards.Build(),
        Inscriptions.Build(),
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
        Sun = new Color(0.41f, 0.36f, 0.25f),
        Sky = new Color(0.74f, 0.77f, 0.86f),
        Bounce = new Color(0.76f, 0.73f, 0.66f),
        Haze = Sky.Horizon,
        HazeDistance = 3600,
        GroundHeight = Field.GroundHeight,
    }).At(Field.FenceCenter).Turned(59, 96, 0);
}
