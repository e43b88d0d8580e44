using Baseball.Game.Field.Runners;
using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Defence;

// Runners put on by the play's end: all of them after an extra-base hit, and those forced by a walk.
public sealed partial class DefenderManager
{
    /// <summary>After an extra-base hit every runner is put that many bases on, home at most.</summary>
    public void PowerHitDecide(int bases)
    {
        foreach (var runner in ListOffense)
        {
            runner.StopAllRoutines();
            runner._base = Math.Min(runner._base + bases, Home);
            runner._targetBasePos = Base[runner._base].Position;
            runner.Node.Position = runner._targetBasePos;
            runner.Node.LookAt(Vector3.Zero.WithY(runner.Node.Position.Y));
        }
    }

    /// <summary>A walk: the batter takes first, and each runner forced by the one behind him moves up a base.</summary>
    public void BallAdvance()
    {
        if (gConfig._scenePlace == ScenePlace.CountMatch) AIHitter.IsActive = false;
        var batter = NewRunner();
        batter.SetVisible(true);
        batter.BaseSet();
        batter.SetAdvanceSet();
        var moves = BaseRace.Walk([.. ListOffense.Select(runner => runner._base)]);
        for (int i = 0; i < moves.Length; i++)
            if (moves[i]) MoveUp(ListOffense[i]);
    }

    void MoveUp(CsOffense runner)
    {
        runner._base++;
        runner._targetBasePos = Base[runner._base].Position;
        runner.BallAdvanceMoveStart();
    }
}
