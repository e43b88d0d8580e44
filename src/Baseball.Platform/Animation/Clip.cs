using Baseball.Platform.Scenes;

namespace Baseball.Platform.Animation;

/// <summary>One channel of the node at a path, sampled evenly from a clip's start to its end.</summary>
sealed record Track(string Path, Channel Channel, Vector4[] Samples)
{
    public Vector4 At(float progress)
    {
        float place = progress * (Samples.Length - 1);
        int index = Math.Min((int)place, Samples.Length - 2);
        return Property.Blend(Channel, Samples[index], Samples[index + 1], place - index);
    }
}

/// <summary>A motion of a tree of nodes, which any tree with the same names can play.</summary>
public sealed class Clip
{
    Clip(string name, float length, bool loops, Track[] tracks) => (Name, Length, Loops, Tracks) = (name, length, loops, tracks);

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    internal Track[] Tracks { get; }

    /// <summary>
    /// Films a model while <paramref name="pose"/> poses it for each moment, in seconds, starting from its rest every time. The
    /// clip keeps whatever left its rest: local poses, being shown, and the alpha of canvas groups.
    /// </summary>
    /// <param name="rate">Pictures a second. A slow motion needs few, and is recorded that much sooner.</param>
    public static Clip Record(
        string name, Node model, float length, Action<float> pose, bool loops = false, int rate = Clock.FramesPerSecond)
    {
        int frames = Math.Max(1, (int)MathF.Round(length * rate));
        var takes = model.Tree().SelectMany(node => Enum.GetValues<Channel>().Select(channel => new Property(node, channel)))
            .Select(property => (Property: property, AtRest: property.Read(), Samples: new Vector4[frames + 1])).ToArray();
        for (int frame = 0; frame <= frames; frame++)
        {
            pose(length * frame / frames);
            foreach (var (property, rest, samples) in takes)
                if ((samples[frame] = property.Read()) != rest) property.Write(rest);
        }
        var tracks = takes.Where(take => Array.Exists(take.Samples, sample => Vector4.Distance(sample, take.AtRest) > 1e-5f))
            .Select(take => new Track(PathOf(take.Property.Node, model), take.Property.Channel, take.Samples));
        return new Clip(name, length, loops, [.. tracks]);
    }

    static string PathOf(Node node, Node model) =>
        node == model ? "" : node.Parent == model ? node.Name : $"{PathOf(node.Parent!, model)}/{node.Name}";
}
