namespace Baseball.Game.State;

/// <summary>The record of a bat.</summary>
public sealed class ClassBatData
{
    public int _ID;
    public float _Power = 1;
    public float _Contact = 0.5f;

    /// <summary>The height of the bat's collider.</summary>
    public float _Height = 1.8f;

    /// <summary>The resource path of its model.</summary>
    public string _BatString = "Bats/Set0";

    /// <summary>What it is made of, which chooses the effect and sound of a hit.</summary>
    public int _type;
}
