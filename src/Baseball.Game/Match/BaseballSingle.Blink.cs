using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// A row of the boards that blinks for as long as the result is up.
public sealed partial class BaseballSingle
{
    public void ScoreBlank(Node row) => ActCoroutine = StartRoutine(Blink(row));

    public void NameBlank(Node row) => StartRoutine(Blink(row));

    static IEnumerable<Wait> Blink(Node row)
    {
        var group = row.TryGet<CanvasGroup>() ?? row.Add(new CanvasGroup());
        while (true)
        {
            for (group.Alpha = 0.5f; group.Alpha <= 1; group.Alpha += 0.05f) yield return YieldInstructionCache.WaitForSeconds(0.03f);
            for (group.Alpha = 1; group.Alpha >= 0.5f; group.Alpha -= 0.125f) yield return YieldInstructionCache.WaitForSeconds(0.03f);
        }
    }
}
