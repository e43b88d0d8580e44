using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// The start of a half of a count match: the player pitches from the mound or bats at the plate, and the boards are set.
public sealed partial class BaseballSingle
{
    const float PitchingView = 28.29f;

    public required Node Offense, Defense, PlayerBatImage, PlayerHandImage;

    void CountSetUp()
    {
        SBO_PlayerState();
        (ScorePanel_UI.IsActive, WinLoseUI.IsActive, MissionUI.IsActive, EndUI.IsActive, FadeObj.Node.IsActive) = (false, false, false, false, false);
        // The derby's counters: the count board stands in their place.
        UI_Common.IsActive = false;
        (SBONextButton.IsActive, SBOReButton.IsActive, SBOEndButton.IsActive, MultiEndButton.IsActive, CalledGame.IsActive) =
            (false, false, false, false, false);
        (WorldCanvasUI.IsActive, ThrowUI.IsActive, HelpUI_Throw.IsActive, UIBall.IsActive, UIBall_Fire.IsActive, TouchTrail.IsActive) =
            (true, false, false, false, false, false);
        (UIBallSelect.IsActive, HelpUI_Hand.IsActive) = (false, false);
        if (PlayerBats) BatAtThePlate();
        else PitchFromTheMound();
        (PlayerBatImage.IsActive, PlayerHandImage.IsActive) = (PlayerBats, !PlayerBats);
        OutAniOnOffChar.IsActive = ComputerBats;
        (ThImage[0].IsActive, ThImage[1].IsActive) = (gConfig._change == 0, gConfig._change != 0);
        (ScorePanel_UI_First.IsActive, ScorePanel_UI_Second.IsActive) = (gConfig._change == 0, gConfig._change != 0);
        ShowScores();
        ShowNames();
        ShowPoints();
        SBO_Set();
        ShowBases();
        if (gConfig._sceneType == SceneType.CloudRoom) StartRoutine(DelayEnabledOther());
    }

    /// <summary>The role swaps with every half, and the pitcher's side may pitch at once.</summary>
    void SBO_PlayerState()
    {
        ChainModePlayerState();
        gConfig._play = true;
        (Offense.IsActive, Defense.IsActive) = (PlayerBats, true);
        gDefManager.DefenderStateChange(gConfig._state);
    }

    void BatAtThePlate()
    {
        gBat.SetSphereActive(false);
        BatDataSet();
        BackToThePlate();
        LevelUI.Text = $"{gConfig._curDifficult + 1} Lv";
        // In a room the other player pitches, so the match is on at once; here the computer's pitcher waits a moment.
        if (gConfig._sceneType == SceneType.CloudRoom)
        {
            StartRoutine(StartDelay());
            return;
        }
        gConfig._play = false;
        StartRoutine(CountStartDelay());
    }

    void PitchFromTheMound()
    {
        gConfig._specialBall = SpecialBall.Normal;
        AdviceObj.Destroy();
        RigCamera.FieldOfView = PitchingView;
        PlayerObject.At(PitchingSpot);
        PlayerObject.Rotation = Quaternion.Identity;
        StartRoutine(StartDelay());
        StartRoutine(ThrowUICheck());
        StartRoutine(DelayEnabledME());
    }

    /// <summary>The player stands where the computer's pitcher would: his figure goes once the fielders are dressed.</summary>
    public IEnumerable<Wait> DelayEnabledME()
    {
        yield return YieldInstructionCache.WaitForSeconds(0.3f);
        gDefManager.MultiCharDefSetVisible(false);
    }

    /// <summary>Against the computer, his pitcher begins once the batter has had a moment at the plate.</summary>
    IEnumerable<Wait> CountStartDelay()
    {
        foreach (var wait in StartDelay()) yield return wait;
        yield return YieldInstructionCache.WaitForSeconds(1.2f);
        gConfig._play = true;
    }
}
