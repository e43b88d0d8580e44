/*
 * Checks the texts that the portal exchanges. Encode and Decode are tested against each other for
 * an invitation's room, including the limit on the nickname and texts that must not decode. The
 * rest covers how a Result prints, what a friend list's JSON may set, and which invitation replies
 * give a toast.
 */
using Baseball.Game.Online.Portal;

namespace Baseball.Tests.Portal;

/// <summary>What travels as text: an invitation's room, the answers' forms, and the portal's records.</summary>
public sealed class PortalWordsTests
{
    /// <summary>
    /// A stands before a length of one digit and B before one of two, so nine characters give A9
    /// and ten give B10. The length counts characters and not bytes: the three Korean syllables
    /// give 3.
    /// </summary>
    [Theory]
    [InlineData("Kim", "abc", "A3Kimabc")]
    [InlineData("Ninechars", "r", "A9Ninechars" + "r")]
    [InlineData("Tencharact", "r", "B10Tencharact" + "r")]
    [InlineData("", "abc", "A0abc")]
    [InlineData("홈런왕", "방", "A3홈런왕방")]
    public void A_room_text_spells_the_nickname_length_then_the_nickname_and_the_room(string nickname, string room, string text)
    {
        Assert.Equal(text, RoomText.Encode(nickname, room));
        Assert.Equal((nickname, room), RoomText.Decode(text));
    }

    [Fact]
    public void A_nickname_is_held_to_ninety_nine_characters_so_that_its_length_fits_two_digits()
    {
        // 150 characters are cut to 99, the largest length of two digits, and decoding gives the
        // shortened name back.
        string text = RoomText.Encode(new string('n', 150), "room");
        Assert.StartsWith("B99", text, StringComparison.Ordinal);
        Assert.Equal((new string('n', 99), "room"), RoomText.Decode(text));
    }

    /// <summary>
    /// In order: nothing at all, an unknown first letter, a length that is no digit, a B with one
    /// digit instead of two, a length of 9 with three characters left, and a whole nickname with no
    /// room after it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("C3Kimabc")]
    [InlineData("Axabc")]
    [InlineData("B1")]
    [InlineData("A9Kim")]
    [InlineData("A3Kim")]
    public void A_room_text_that_does_not_read_gives_nothing(string text) => Assert.Null(RoomText.Decode(text));

    [Fact]
    public void A_result_reads_as_its_list_or_its_failure()
    {
        List<User> friends = [new("a", "A"), new("b", "B"), new("c", "C")];
        Assert.Equal("Result [SUCCESS data: User [uid:a, nickname:A], User [uid:b, nickname:B], User [uid:c, nickname:C]]",
            Result<List<User>>.Success(friends).ToString());
        Assert.Equal("Result [SUCCESS data: ]", Result<List<User>>.Success([]).ToString());
        Assert.Equal("Result [FAIL code: 1001, errorMessage: Not authenticated.]",
            Result<Authentication>.Error(1001, "Not authenticated.").ToString());
    }

    [Fact]
    public void A_friend_list_never_sets_presence_and_an_answer_names_only_its_three_codes()
    {
        // The JSON carries status 2, yet the user read from it must keep 0.
        var users = PortalJsonOf("""{"items":[{"uid":"a","nickname":"A","status":2}]}""");
        Assert.Equal(0, Assert.Single(users).Status);
        Assert.Equal("A님이 거절하였습니다.", InviteReply.ToastOf("NO", "A"));
        // An accepted invitation gives no toast, unlike the refusal above.
        Assert.Null(InviteReply.ToastOf("OK", "A"));
    }

    /// <summary>
    /// System.Text.Json skips public fields unless it is told to include them.
    /// </summary>
    static readonly System.Text.Json.JsonSerializerOptions Fields = new() { IncludeFields = true };

    static List<User> PortalJsonOf(string json) =>
        System.Text.Json.JsonSerializer.Deserialize<Baseball.Game.State.JsonHelper.Wrapper<User>>(json, Fields)!.items!;
}
