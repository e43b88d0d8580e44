using System.Collections.Concurrent;
using Baseball.Platform.Routines;

namespace Baseball.Game.State;

/// <summary>
/// One wait for each length, so that routines that wait again and again make no garbage. A wait holds no state, so the
/// cache stays static and is shared by every game in the process, on whichever thread it runs.
/// </summary>
public static class YieldInstructionCache
{
    static readonly ConcurrentDictionary<float, Wait> Waits = new(new FloatComparer());

    public static Wait WaitForSeconds(float seconds) => Waits.GetOrAdd(seconds, Wait.Seconds);

    sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x == y;

        public int GetHashCode(float value) => value.GetHashCode();
    }
}
