using Baseball.Platform.Scenes;

namespace Baseball.Platform.Animation;

/// <summary>The properties of one tree that a set of clips moves. A pose is one value for each.</summary>
sealed class Puppet
{
    readonly Property[] properties;
    readonly Vector4[] rest;
    readonly Dictionary<Clip, int[]> slots = [];

    public Puppet(Node root, IEnumerable<Clip> clips)
    {
        OrderedDictionary<(string Path, Channel Channel), int> found = [];
        foreach (var clip in clips) slots[clip] = [.. clip.Tracks.Select(track => SlotOf((track.Path, track.Channel)))];
        properties = [.. found.Keys.Select(key => new Property(key.Path == "" ? root : root[key.Path], key.Channel))];
        rest = [.. properties.Select(property => property.Read())];

        int SlotOf((string, Channel) key) => found.TryAdd(key, found.Count) ? found.Count - 1 : found[key];
    }

    public Vector4[] NewPose() => [.. rest];

    /// <summary>Fills a pose from a clip. What the clip does not move is at rest.</summary>
    public void Sample(Clip clip, float progress, Vector4[] pose)
    {
        rest.CopyTo(pose, 0);
        int[] slot = slots[clip];
        for (int i = 0; i < slot.Length; i++) pose[slot[i]] = clip.Tracks[i].At(progress);
    }

    public void Blend(Vector4[] pose, Vector4[] towards, float weight)
    {
        for (int i = 0; i < pose.Length; i++) pose[i] = Property.Blend(properties[i].Channel, pose[i], towards[i], weight);
    }

    public void Apply(Vector4[] pose)
    {
        for (int i = 0; i < pose.Length; i++) properties[i].Write(pose[i]);
    }
}
