/*
 * Holds the fixed wording, pictures and positions of the message box and the toasts, apart from
 * the code that shows them. A box state picks its record from ByState, the record's icon picks a
 * picture through SpriteOf, and Layout places icon, title and text by which of them are there.
 * Nothing here changes after it is made.
 */
namespace Baseball.Game.Online.Portal;

/// <summary>
/// Custom is the one state without an entry in ByState, so indexing the table with it throws. A new
/// state needs an entry there too.
/// </summary>
public enum SystemMessageBoxState
{
    Custom, Authenticate, Disconnect, Error, Exit, Update, UpdateForce, HalvyrServiceNotFound, Reconnect, CheckError,
}

public enum MessageBoxIcon { Null, Disconnect, Warning, Exit, Update, HalvyrService }

public enum SystemToastState { Apply, Save, Cancel, ControllerDisconnect, NetDisconnect }

/// <summary>What each state of the box says and shows, and the pictures of its icons.</summary>
static class MessageBoxContents
{
    /// <param name="Yes">Null hides the button; "" empties its text.</param>
    /// <param name="No">Null hides the button.</param>
    /// <param name="SetsButtons">False leaves the buttons' texts as the template has them.</param>
    public sealed record Contents(string Title, string Info, MessageBoxIcon Icon, string? Yes, string? No, bool SetsButtons = true);

    /// <summary>
    /// The button texts also say which choices a state offers: Error has a null Yes and so only
    /// "확인", while Exit has both. Reconnect alone turns SetsButtons off. As an example of the
    /// placing, Disconnect has an icon, a title and a text, for which Layout gives 230, 37 and
    /// -167; Authenticate has no icon, and for its title and text alone Layout gives 0, 190 and
    /// -30.
    /// </summary>
    public static readonly IReadOnlyDictionary<SystemMessageBoxState, Contents> ByState = new Dictionary<SystemMessageBoxState, Contents>
    {
        [SystemMessageBoxState.Authenticate] = new("인증 오류", "Halvyr 메인화면에서 로그인 정보를\n확인 후 재 실행해 주시기 바랍니다.",
            MessageBoxIcon.Null, null, "종료"),
        [SystemMessageBoxState.Disconnect] = new("접속 끊김", "네트워크 접속이 끊겼습니다.\n네트워크 확인 후 다시시도 해주세요.",
            MessageBoxIcon.Disconnect, "WIFI 설정", "종료"),
        [SystemMessageBoxState.Error] = new("알수 없는 오류", "예상하지 못한 오류가 발생했습니다.", MessageBoxIcon.Warning, null, "확인"),
        [SystemMessageBoxState.Exit] = new("종료하기", "Halvyr Game으로 돌아갑니다.", MessageBoxIcon.Exit, "처음으로", "종료"),
        [SystemMessageBoxState.Update] = new("업데이트", "앱 업데이트 진행을 위해 마켓으로 이동하시겠습니까?", MessageBoxIcon.Update,
            "이동하기", "계속하기"),
        [SystemMessageBoxState.UpdateForce] = new("업데이트", "앱 실행을 위해서 앱을 업데이트 해야합니다.\n마켓으로 이동하시겠습니까?",
            MessageBoxIcon.Update, "이동하기", "종료"),
        [SystemMessageBoxState.HalvyrServiceNotFound] = new("오류", "Halvyr Game를 먼저 설치하여 주시기 바랍니다.\n마켓으로 이동하시겠습니까?",
            MessageBoxIcon.HalvyrService, "이동하기", "종료"),
        [SystemMessageBoxState.Reconnect] = new("서버 재접속중", "서버에 연결중입니다. \n잠시만 기다려주세요.", MessageBoxIcon.HalvyrService,
            null, null, SetsButtons: false),
        [SystemMessageBoxState.CheckError] = new("버전 체크 오류",
            "게임 버전에 대한 데이터를 가져오지 못했습니다.\n네트워크 확인 후 다시시도 해주세요.", MessageBoxIcon.Warning, null, "확인"),
    };

    /// <summary>
    /// Null has no picture and falls to the last arm, so a caller must accept null. Warning and
    /// HalvyrService share one picture.
    /// </summary>
    public static string? SpriteOf(MessageBoxIcon icon) => icon switch
    {
        MessageBoxIcon.Disconnect => "Images/icon-wifi",
        MessageBoxIcon.Warning or MessageBoxIcon.HalvyrService => "Images/icon-error",
        MessageBoxIcon.Exit => "Images/icon-lou-out-2",
        MessageBoxIcon.Update => "Images/icon-update",
        _ => null,
    };

    /// <summary>
    /// The last arm serves NetDisconnect, and would also catch a state added without an arm of its
    /// own, which would then show the network text instead of failing.
    /// </summary>
    public static string TextOf(SystemToastState state) => state switch
    {
        SystemToastState.Apply => "등록 되었습니다.",
        SystemToastState.Save => "저장 되었습니다.",
        SystemToastState.Cancel => "취소 되었습니다.",
        SystemToastState.ControllerDisconnect => "컨트롤러 연결이 해제 되었습니다.",
        _ => "네트워크 연결이 해제 되었습니다.",
    };

    /// <summary>Where the icon, the title and the text stand, by whether there is an icon and which texts are empty.</summary>
    public static (float Icon, float Title, float Info) Layout(bool hasIcon, string title, string info) =>
        (hasIcon, title != "", info != "") switch
        {
            (true, true, false) => (190, -30, 0),
            (true, false, true) => (190, 0, -30),
            (true, _, _) => (230, 37, -167),
            (false, true, false) => (0, 37, 0),
            (false, false, true) => (0, 0, 37),
            (false, _, _) => (0, 190, -30),
        };
}
