using Baseball.Platform.Scenes;

namespace Baseball.Platform.UI;

/// <summary>A switch, or with a group one of several choices.</summary>
public sealed class Toggle : Selectable
{
    /// <summary>Shown while the toggle is on.</summary>
    public required Node Mark { get; init; }

    /// <summary>Toggles given the same list join it, and turning one on turns the others off.</summary>
    public List<Toggle>? Group { get; init; }

    /// <summary>Raised for every change, whether the player or code made it.</summary>
    public Action<bool>? Changed { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Node is not null) Announce();
        }
    }

    protected override void OnCreate()
    {
        Group?.Add(this);
        Mark.IsActive = IsOn;
    }

    internal override void Activate() => IsOn = !IsOn || Group is not null;

    void Announce()
    {
        Mark.IsActive = IsOn;
        foreach (var other in Group ?? [])
            if (IsOn && other != this) other.IsOn = false;
        Changed?.Invoke(IsOn);
    }
}
