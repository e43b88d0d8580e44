using Baseball.Game.Online.Portal;
using Baseball.Platform.Input;

namespace Baseball.Game.Match;

// The player's keys and button during the match.
public sealed partial class BaseballSingle
{
    protected override void OnFrame()
    {
        ReadDeveloperKeys();
        CountAway();
        if (Input[Keys.S].WasPressed && !change && gConfig._play && !invite) StopUIOn();
        if (Input.PointerButton.WasPressed && gConfig._state == Role.Batting && dummySwing > SwingRest) SwingPressed();
        if (Input.PointerButton.WasPressed && gConfig._state == Role.Pitching) ClickDownPos = Input.PointerPosition;
        if (Input.PointerButton.WasReleased && (UIBall.IsActive || UIBall_Fire.IsActive)) Released();
        dummySwing += Time.Delta;
        if (Input[Keys.Escape].WasPressed) Escape();
    }

    /// <summary>Escape opens the menu; pressed again over the open menu, it asks whether to leave, once the portal is there.</summary>
    void Escape()
    {
        if (!StopUI.IsActive) StopUIOn();
        else MultiDemoManager.instance?.ExitBox(0);
    }

    void SwingPressed()
    {
        Log.Info("Swing");
        dummySwing = 0;
        Swing();
    }

    void Released()
    {
        ClickUpPos = Input.PointerPosition;
        Throw();
    }

    public void onStartGame() => gConfig._play = true;

    /// <summary>The bat's spheres are live again after a pitch.</summary>
    public void onCBatLayerBack()
    {
        if (gConfig._state == Role.Batting && gBat.Node.IsActiveInScene) gBat.BackLayer();
    }
}
