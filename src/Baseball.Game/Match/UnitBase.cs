namespace Baseball.Game.Match;

/// <summary>Something that belongs to a player and can be taken in and out of play.</summary>
public abstract class UnitBase : Component
{
    public int ownerNum { get; set; }
    public bool isPlay { get; set; }

    public void SetPlay(bool play) => isPlay = play;

    public abstract void StopPlayer();
}
