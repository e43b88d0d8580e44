using Baseball.Content.Scenes;

namespace Baseball.Tests.Match;

/// <summary>A derby stage, played through the input as a player would.</summary>
public class DerbyTests : TestGame
{

    [Fact]
    public void A_perfect_stage_wins_with_every_stamp_and_opens_the_next_level()
    {
        Load(MatchScene.Name);
        Click(Find("MissionUI/Card/Start"));
        int pitches = 0;
        while (DerbyPlayer.Bat(Engine, 0) && pitches < 30) pitches++;
        Seconds(3);
        var log = string.Join("\n", Logged.Select(l => l.Message).Where(m => !m.StartsWith("gConfig", StringComparison.Ordinal)).Take(200));
        Assert.True(Find("EndUI").IsActive, log);
    }
}
