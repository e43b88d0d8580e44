using System.Runtime.CompilerServices;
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
        Take[] takes = [.. model.Tree().SelectMany(Property.Of).Select(property => new Take(property, property.Read()))];
        for (int frame = 0; frame <= frames; frame++)
        {
            pose(length * frame / frames);
            Shoot(takes, frame, frames);
        }
        var tracks = takes.Where(take => take.Samples is not null)
            .Select(take => new Track(PathOf(take.Property.Node, model), take.Property.Channel, take.Samples!));
        return new Clip(name, length, loops, [.. tracks]);
    }

    /// <summary>Optimised at once: it runs while a scene loads, and is done before the runtime would get round to it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Shoot(Take[] takes, int frame, int frames)
    {
        foreach (var take in takes)
        {
            var value = take.Property.Read();
            if (value == take.AtRest) continue;
            take.Property.Write(take.AtRest);
            if (Vector4.Distance(value, take.AtRest) < 1e-5f) continue;
            take.Samples ??= [.. Enumerable.Repeat(take.AtRest, frames + 1)];
            take.Samples[frame] = value;
        }
    }

    static string PathOf(Node node, Node model) =>
        node == model ? "" : node.Parent == model ? node.Name : $"{PathOf(node.Parent!, model)}/{node.Name}";

    /// <summary>One property while it is filmed. It has no samples until it leaves its rest.</summary>
    sealed record Take(Property Property, Vector4 AtRest)
    {
        public Vector4[]? Samples { get; set; }
    }
}
