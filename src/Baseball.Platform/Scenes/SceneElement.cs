using System.Diagnostics.CodeAnalysis;

namespace Baseball.Platform.Scenes;

/// <summary>What a scene is made of: nodes and their components.</summary>
public abstract class SceneElement
{
    private protected SceneElement() { }

    /// <summary>False once destroyed. References to it stay safe to hold and to ask.</summary>
    public bool IsAlive { get; private protected set; } = true;
}

public static class SceneElements
{
    /// <summary>Whether a reference is set and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsAlive: true };
}
