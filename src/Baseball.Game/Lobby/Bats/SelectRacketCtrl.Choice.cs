namespace Baseball.Game.Lobby.Bats;

// The bat in hand, which the holder carries into the match and back; a new run starts with the first bat again.
public sealed partial class SelectRacketCtrl
{
    /// <summary>The bat type of each bat number from 1; it chooses the sound and effect of a hit.</summary>
    static readonly int[] Types = [0, 1, 1, 1, 1, 0, 7, 4, 3, 5];

    public void SelectRacketChange(int racketNum)
    {
        handRacketTr.Children[0].Destroy();
        Resources.Load<Template>($"Bats/Set{racketNum + 1}").Instantiate(handRacketTr);
        handRacketNum = racketNum;
        BatType(racketNum + 1);
        GameDataCtrl.instance?.SaveRacket(racketNum);
        Log.Info($"racketNum : {racketNum} type : {CsGameData.instance.BatData._type}");
    }

    public void BatType(int Num)
    {
        if (Num is >= 1 and <= 10) CsGameData.instance.BatData._type = Types[Num - 1];
    }
}
