/*
 * Records engine callbacks as short strings in a list that the test owns, so that a test can check
 * their order and number. Each override only passes its text to Note, which adds the entry and
 * then lets Then act inside the callback.
 */
using Baseball.Platform.Physics;

namespace Baseball.Tests.Platform;

/// <summary>Writes down the callbacks that it gets, and can act in them.</summary>
sealed class Probe(List<string> calls, string name = "") : Component
{
    /// <summary>
    /// Gets the call without the probe's name, so a test compares with plain "destroy" or "frame".
    /// What it throws leaves through the callback.
    /// </summary>
    public Action<string>? Then { get; init; }

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnPhysicsStep() => Note("step");
    protected override void OnFrame() => Note("frame");
    protected override void OnPose() => Note("pose");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnCollisionEnter(Contact contact) => Note($">hit {contact.Other.Tag}");
    protected override void OnCollisionExit(Collider other) => Note($">part {other.Tag}");
    protected override void OnTriggerEnter(Collider other) => Note($">enter {other.Tag}");
    protected override void OnTriggerStay(Collider other) => Note("stay");
    protected override void OnTriggerExit(Collider other) => Note($">exit {other.Tag}");

    void Note(string call)
    {
        // Added before Then runs, so the entry stands even when Then throws.
        calls.Add(name + call);
        Then?.Invoke(call);
    }
}
