namespace Baseball.Platform;

/// <summary>Game time. Frames and physics steps have fixed lengths, so no outcome depends on the machine.</summary>
public sealed class Clock
{
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStep = 1f / StepsPerSecond;
    public const int FramesPerSecond = 60;
    const int StepsPerSecond = 50;

    /// <summary>Rounding must not make a moment that falls exactly on a frame wait for the next one.</summary>
    internal const double Tolerance = 1e-5;

    long physicsSteps;

    /// <summary>0 pauses physics and timed waits; frames and real-time waits go on.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public double Now { get; private set; }

    /// <summary>Unscaled seconds since the game started.</summary>
    public double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>The scaled length of the frame, or of the physics step while one runs.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : FrameLength * Scale;

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, as a share of a step.</summary>
    internal float PhysicsLead => (float)(Now * StepsPerSecond - physicsSteps);

    internal void BeginFrame()
    {
        Frame++;
        Now += (double)Scale / FramesPerSecond;
    }

    internal bool BeginPhysicsStep() => InPhysicsStep = PhysicsLead + Tolerance >= 1;

    internal void EndPhysicsStep()
    {
        physicsSteps++;
        InPhysicsStep = false;
    }
}
