using System.Runtime.CompilerServices;
using Baseball.Platform.Scenes;
using Baseball.Platform.UI;

namespace Baseball.Platform.Animation;

/// <summary>What a clip can change about a node.</summary>
enum Channel { Position, Rotation, Scale, Active, Alpha }

/// <summary>One channel of one node, read and written as four numbers so that all channels blend alike.</summary>
readonly record struct Property(Node Node, Channel Channel)
{
    /// <summary>All that a clip could change about a node.</summary>
    public static IEnumerable<Property> Of(Node node) => Enum.GetValues<Channel>()
        .Where(channel => channel != Channel.Alpha || node.TryGet<CanvasGroup>() is not null)
        .Select(channel => new Property(node, channel));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Read() => Channel switch
    {
        Channel.Position => Node.LocalPosition.AsVector4(),
        Channel.Rotation => Node.LocalRotation.AsVector4(),
        Channel.Scale => Node.LocalScale.AsVector4(),
        Channel.Active => new Vector4(Node.IsActive ? 1 : 0),
        _ => new Vector4(Node.Get<CanvasGroup>().Alpha),
    };

    public void Write(Vector4 value)
    {
        switch (Channel)
        {
            case Channel.Position: Node.LocalPosition = value.AsVector3(); break;
            case Channel.Rotation: Node.LocalRotation = Vector4.Normalize(value).AsQuaternion(); break;
            case Channel.Scale: Node.LocalScale = value.AsVector3(); break;
            // Shown in either of two blended poses is shown, so a panel can be seen fading.
            case Channel.Active: Node.IsActive = value.X > 0; break;
            default: Node.Get<CanvasGroup>().Alpha = value.X; break;
        }
    }

    /// <summary>A rotation has two forms; blending towards the nearer takes the short way round.</summary>
    public static Vector4 Blend(Channel channel, Vector4 from, Vector4 to, float t) =>
        Vector4.Lerp(from, channel == Channel.Rotation && Vector4.Dot(from, to) < 0 ? -to : to, t);
}
