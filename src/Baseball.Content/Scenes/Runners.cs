using Baseball.Content.Figures;
using Baseball.Game;
using Baseball.Game.Field.Runners;
using Baseball.Game.State;
using Baseball.Platform.Physics;

namespace Baseball.Content.Scenes;

/// <summary>The base runner that the defence makes for each batter who reaches base.</summary>
static class Runners
{
    /// <summary>The runners' template speed: the race is reckoned for a runner, not a walker.</summary>
    const float Speed = 15;

    /// <summary>His feet, which touch the bases' triggers.</summary>
    const float Feet = 0.3f;

    // How many runners this game has made, which picks the next one's face: kept one to each engine, in the engine in use, so
    // that a game's runners do not depend on what another in the process has made.
    static ref int made => ref Made.Value;
    static readonly EngineStatic<int> Made = new();

    /// <summary>Where the next batter waits, off the third-base line behind the plate.</summary>
    static readonly Vector3 OnDeck = new(14, 0, 58);

    public static Template Template { get; } = new(() => Runner(made++));

    /// <summary>The next batter, who walks up to the plate after a strike-out.</summary>
    public static Node NextBatter() => Cast.Runner(7).At(OnDeck).Turned(0, 180, 0).Hidden();

    /// <summary>The same batter waiting on deck while the computer bats; he gives way to the walker when his turn comes.</summary>
    public static Node OnDeckBatter()
    {
        var waiting = Cast.Runner(7).At(OnDeck).Turned(0, 180, 0).Hidden();
        waiting.Name = "OnDeck";
        return waiting;
    }

    /// <summary>Each new runner has another face and number.</summary>
    static Node Runner(int variant)
    {
        var figure = Cast.Runner(variant + 1);
        figure.Layer = Layers.Runner;
        return figure.With(
            new SphereCollider { Radius = Feet, IsTrigger = true },
            new Body { IsKinematic = true, UseGravity = false },
            new CsOffense { ActiveObjs = [.. figure.Get<CsCharData>().Parts], _speed = Speed });
    }
}
