/*
 * Logs its node and then runs Clicked whenever it is activated.
 */
namespace Baseball.Platform.UI;

public sealed class Button : Selectable
{
    public required Action Clicked { get; init; }

    internal override void Activate()
    {
        Log.Info($"Clicked : {Node}");
        Clicked();
    }
}
