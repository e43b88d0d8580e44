using Baseball.Platform.Physics;

namespace Baseball.Platform.Scenes;

public abstract partial class Component
{
    /// <summary>Once, as soon as the node is in the scene, even if it is hidden.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame. Whoever made the node has set its fields by then.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After frames and routines: animators write their poses.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After the animators: inverse kinematics bends what they wrote.</summary>
    protected internal virtual void OnPose() { }

    /// <summary>After everything has moved.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnCollisionEnter(Contact contact) { }

    protected internal virtual void OnCollisionExit(Collider other) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }
}
