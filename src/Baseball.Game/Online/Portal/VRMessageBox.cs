/*
 * Create instantiates the template and fills it from the contents kept for its state, chained
 * setters then adjust it and add listeners, and Show copies the fields into the labels, places the
 * buttons and starts the opening. Title, text and icon are read only in Show, so they must be set
 * before it. A press goes through ClickButton, which runs the listeners, then the state's own
 * action in Act, and then starts the closing that destroys the node. Opening and closing share one
 * routine slot and one Pose method, and the box takes the pointer only once it is fully open.
 */
using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Online.Portal;

/// <summary>
/// The portal's modal box: a title, a text, an icon and up to three buttons, made for a state of the system or filled freely.
/// For some states a press acts on the host through the portal service: back to the portal, the Wi-Fi settings, the store.
/// </summary>
public sealed class VRMessageBox : Component
{
    public const string TemplatePath = "Prefabs/MessageBoxCtrl";

    /// <summary>
    /// Two visible buttons stand at -210 and 210; a lone one stands at 0.
    /// </summary>
    const float ButtonsY = -320, ButtonsApart = 210;

    public Image? image_fade;
    public readonly Color in_color = new(0, 0, 0, 0), out_color = new(0, 0, 0, 1);
    public required CanvasGroup canvasGroup;
    /// <summary>
    /// The share of the animation done per second: at 2, opening or closing takes half a second.
    /// </summary>
    public float fadeSpeed = 2;
    public required Button yesButton, noButton, cancelButton;
    public Action? yesListener, noListener, cancelListener;
    public string title = "", info = "";
    public MessageBoxIcon icon;
    public SystemMessageBoxState state;
    Routine? animCoroutine;
    float windowScale = 1;

    /// <summary>A box of the state, from its template; <see cref="Show"/> opens it.</summary>
    public static VRMessageBox Create(SystemMessageBoxState state)
    {
        var box = Engine.Current.Resources.Load<Template>(TemplatePath).Instantiate().Get<VRMessageBox>();
        box.state = state;
        if (MessageBoxContents.ByState.TryGetValue(state, out var contents)) box.Apply(contents);
        return box;
    }

    void Apply(MessageBoxContents.Contents contents)
    {
        (title, info, icon) = (contents.Title, contents.Info, contents.Icon);
        // Without SetsButtons a text only decides by being null or not whether its button shows,
        // and the label keeps what it had. The cancel button is untouched either way.
        if (contents.SetsButtons)
        {
            Set(yesButton, contents.Yes);
            Set(noButton, contents.No);
        }
        else (yesButton.Node.IsActive, noButton.Node.IsActive) = (contents.Yes is not null, contents.No is not null);
    }

    /// <summary>
    /// A null text hides the button; an empty one leaves it visible with a blank label.
    /// </summary>
    static void Set(Button button, string? text)
    {
        button.Node.IsActive = text is not null;
        LabelOf(button).Text = text ?? "";
    }

    static Label LabelOf(Button button) => button.Node.FindBelow<Label>().First();

    bool IsCustom => state == SystemMessageBoxState.Custom;

    public VRMessageBox AddYesListener(Action action) => With(() => yesListener += action);
    public VRMessageBox AddNoListener(Action action) => With(() => noListener += action);
    public VRMessageBox AddCancelListener(Action action) => With(() => cancelListener += action);
    /// <summary>
    /// Allowed for Exit too, because the exit box of type 1 is shown without a yes.
    /// </summary>
    public VRMessageBox HideYesButton() => With(() => yesButton.Node.IsActive = false, IsCustom || state == SystemMessageBoxState.Exit);
    public VRMessageBox HideNoButton() => With(() => noButton.Node.IsActive = false, IsCustom);
    public VRMessageBox HideCancelButton() => With(() => cancelButton.Node.IsActive = false, state != SystemMessageBoxState.Exit);
    public VRMessageBox ShowYesButton() => With(() => yesButton.Node.IsActive = true, IsCustom);
    public VRMessageBox ShowNoButton() => With(() => noButton.Node.IsActive = true, IsCustom);
    public VRMessageBox ShowCancelButton() => With(() => cancelButton.Node.IsActive = true, IsCustom);
    public VRMessageBox SetTitle(string text) => With(() => title = text, IsCustom);
    public VRMessageBox SetInfo(string text) => With(() => info = text, IsCustom);
    public VRMessageBox SetIcon(MessageBoxIcon value) => With(() => icon = value, IsCustom);
    public VRMessageBox SetYesButtonText(string text) => With(() => LabelOf(yesButton).Text = text, IsCustom);
    public VRMessageBox SetNoButtonText(string text) => With(() => LabelOf(noButton).Text = text, IsCustom);

    /// <summary>
    /// A change that the state does not allow is skipped silently and the chain goes on, so a fixed
    /// state keeps its own wording. Listeners pass no condition and are added in every state,
    /// running in the order they were added.
    /// </summary>
    VRMessageBox With(Action change, bool allowed = true)
    {
        if (allowed) change();
        return this;
    }

    /// <summary>Lays the box out, fills it and opens it.</summary>
    public void Show()
    {
        string? sprite = MessageBoxContents.SpriteOf(icon);
        var (iconY, titleY, infoY) = MessageBoxContents.Layout(sprite is not null, title, info);
        var window = Node["Image_Window"];
        var iconImage = window["Image_Icon"];
        iconImage.At(0, iconY);
        window["Text_Title"].At(0, titleY).Get<Label>().Text = title;
        window["Text_Info"].At(0, infoY).Get<Label>().Text = info;
        iconImage.IsActive = sprite is not null;
        if (sprite is not null) iconImage.Get<Image>().Texture = Resources.Load<Texture>(sprite);
        // Read after the setters have run, so a button hidden before Show leaves the other one
        // centred.
        bool both = yesButton.Node.IsActive && noButton.Node.IsActive;
        yesButton.Node.At(both ? -ButtonsApart : 0, ButtonsY);
        noButton.Node.At(both ? ButtonsApart : 0, ButtonsY);
        StartAnim(true);
    }

    /// <summary>A press of yes (0), no (1) or cancel (2): its listeners, what the state does, and the box closes.</summary>
    public void ClickButton(int stateNum)
    {
        (stateNum switch { 0 => yesListener, 1 => noListener, 2 => cancelListener, _ => null })?.Invoke();
        // Any other number reaches no listener and no action, yet the box still closes.
        if (stateNum is >= 0 and <= 2) Act(stateNum);
        StartAnim(false);
    }

    void Act(int pressed)
    {
        var service = ZQHalvyrGameService.Instance;
        // Pairs not listed do nothing on the host: yes or cancel on an Exit box, for example,
        // leaves everything to the listeners.
        switch (state, pressed)
        {
            case (SystemMessageBoxState.Disconnect, 0): service?.OpenWiFiSettingws(true); break;
            case (SystemMessageBoxState.Authenticate or SystemMessageBoxState.Disconnect or SystemMessageBoxState.UpdateForce, 1 or 2):
            case (SystemMessageBoxState.Error or SystemMessageBoxState.Exit, 1):
                service?.StartHalvyrGame(true);
                break;
            case (SystemMessageBoxState.HalvyrServiceNotFound, 0): service?.StartHeadsetStore(true); break;
            // Reached by no and cancel, since yes is taken by the case above: without the service
            // the game ends.
            case (SystemMessageBoxState.HalvyrServiceNotFound, _): Engine.Quit(); break;
        }
    }

    /// <summary>Opens (true) or closes and destroys it, on real time, so that it answers while the game stands still.</summary>
    public void StartAnim(bool isFadeOut)
    {
        // Stopping the running routine keeps an opening and a closing from posing the box in
        // turns.
        animCoroutine?.Stop();
        canvasGroup.TakesPointer = false;
        animCoroutine = StartRoutine(isFadeOut ? Open() : Close());
    }

    IEnumerable<Wait> Open()
    {
        // The test stands after Pose so that the full pose is drawn exactly once; Min makes the
        // last weight exactly 1, and the pointer is taken in that same frame.
        for (float weight = 0; ; weight = MathF.Min(1, weight + Clock.FrameLength * fadeSpeed))
        {
            Pose(weight);
            if (weight >= 1) break;
            yield return Wait.Frame;
        }
        canvasGroup.TakesPointer = true;
    }

    IEnumerable<Wait> Close()
    {
        // Starts from the fully shown pose; the node is destroyed in place of drawing a pose of 0.
        for (float weight = 0; weight < 1; weight = MathF.Min(1, weight + Clock.FrameLength * fadeSpeed))
        {
            Pose(1 - weight);
            yield return Wait.Frame;
        }
        Node.Destroy();
    }

    /// <summary>The box springs up as it opens, and shrinks away as it closes.</summary>
    void Pose(float shown)
    {
        canvasGroup.Alpha = shown;
        // The scale eases out while the opacity is linear: at shown 0.5 the curve gives 0.75, so
        // the window stands at 0.85 + 0.15 × 0.75 = 0.9625 of its own scale, with the backdrop at
        // a quarter black.
        Node["Image_Window"].Scaled(windowScale * float.Lerp(0.85f, 1, 1 - (1 - shown) * (1 - shown)));
        image_fade?.Color = Color.Lerp(in_color, new Color(0, 0, 0, 0.5f), shown);
    }

    protected override void OnCreate()
    {
        // Kept before any Pose changes it, as each pose multiplies this base; only X is read, so
        // the window is scaled evenly.
        windowScale = Node["Image_Window"].LocalScale.X;
        image_fade = Node.Find("Image_Fade")?.Get<Image>();
        image_fade?.Color = in_color;
        Log.Info("MesseageBoxAwake");
        canvasGroup.TakesPointer = false;
    }

    /// <summary>Whether the host has an app of that package.</summary>
    public static bool IsAppInstalled(string bundleID)
    {
        try
        {
            var manager = Engine.Current.Portal.Calls.CurrentActivity.Call<Platform.Portal.HostObject>("getPackageManager");
            // The test is for a launch intent, so a package that is present but has nothing to
            // launch also counts as absent.
            return manager.Call("getLaunchIntentForPackage", bundleID) is not null;
        }
        catch (Exception exception) when (exception is MissingMethodException or InvalidCastException)
        {
            Log.Warning($"exception{exception.Message}");
            return false;
        }
    }
}
