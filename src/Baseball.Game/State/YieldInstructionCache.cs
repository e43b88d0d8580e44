using Baseball.Platform.Routines;

namespace Baseball.Game.State;

/// <summary>One wait for each length, so that routines that wait again and again make no garbage.</summary>
public static class YieldInstructionCache
{
    static readonly Dictionary<float, Wait> Waits = new(new FloatComparer());

    public static Wait WaitForSeconds(float seconds) =>
        Waits.TryGetValue(seconds, out var wait) ? wait : Waits[seconds] = Wait.Seconds(seconds);

    sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x == y;

        public int GetHashCode(float value) => value.GetHashCode();
    }
}
