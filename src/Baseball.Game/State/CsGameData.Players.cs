namespace Baseball.Game.State;

// The player's set-up, and what is known of the opponent.
public sealed partial class CsGameData
{
    public bool _leftHand;
    public ClassBatData BatData = new();

    /// <summary>The ball shown in the pitching hand.</summary>
    public Node? MyBallImage;

    /// <summary>The opponent's device: 1 a headset, 2 any other.</summary>
    public int other_DeviceCheck;

    public int _otherBatDataType;
    public string id_You = "", nickname_You = "";

    /// <summary>The opponent's match scene has loaded.</summary>
    public bool _otherSceneLoad;

    /// <summary>The opponent has a ball in his hand.</summary>
    public bool _otherBallReady;

    /// <summary>The room of an accepted invitation, which the lobby joins when it starts.</summary>
    public string _invitationRoom = "";

    /// <summary>An invitation has just been accepted, and further ones are ignored.</summary>
    public bool acceptInvite;

    /// <summary>The portal demanded an update, and its store page has been opened.</summary>
    public bool forceupdate;
}

// What the room lobby and the room's test scenes keep of each player.
public sealed partial class CsGameData
{
    /// <summary>Each player's part in the room by slot (slot 1 at index 0), as the lobby hands it round before a match.</summary>
    public string[] MultiPart = ["", "", ""];

    /// <summary>The figure that the player plays, and each figure's uniform.</summary>
    public int _curCharNum;
    public int[] _curUniNum = [0, 0, 0, 0];
}
