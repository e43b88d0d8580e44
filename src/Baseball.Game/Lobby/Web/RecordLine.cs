namespace Baseball.Game.Lobby;

/// <summary>A player's record as the record pages write it: name, wins, losses and forced quits, kept as the text received.</summary>
public sealed record RecordLine(string Name, string Win, string Lose, string Dis)
{
    const char Separator = '\u2592';

    /// <summary>The first four fields, further ones ignored; none when the reply has fewer.</summary>
    public static RecordLine? Parse(string reply) =>
        reply.Split(Separator) is [var name, var win, var lose, var dis, ..] ? new(name, win, lose, dis) : null;

    public override string ToString() => $"닉네임 - {Name}, 승리 - {Win} 회, 패배 - {Lose} 회, 강제종료 - {Dis} 회";
}
