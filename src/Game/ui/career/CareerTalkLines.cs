using Assets.Scripts.Platform;
using ZorEngine20.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>Which string lists a talk with the coach draws its two lines from, and how their names are filled in.</summary>
public static class CareerTalkLines
{
    /// <summary>The player's list for the subject and the coach's for his answer.</summary>
    public static (string PlayerLines, string CoachLines) Keys(CareerTalkSubject subject, CareerTalkReply reply) => subject switch
    {
        CareerTalkSubject.AskForTrade => ("my_player_talk_trade_lines", reply switch
        {
            CareerTalkReply.Rookie => "my_player_talk_trade_replies_rookie",
            CareerTalkReply.AlreadyAsked => "my_player_talk_trade_replies_already",
            _ => "my_player_talk_trade_replies",
        }),
        CareerTalkSubject.TradeTeammate => ("my_player_talk_trade_mate_lines",
            reply == CareerTalkReply.Negative ? "my_player_talk_trade_mate_replies_no" : "my_player_talk_trade_mate_replies_yes"),
        _ => ("my_player_talk_renew_mate_lines",
            reply == CareerTalkReply.Negative ? "my_player_talk_renew_mate_replies_no" : "my_player_talk_renew_mate_replies_yes"),
    };

    /// <summary>PLAYER2 (the teammate) before PLAYER, whose name begins it, then COACH; every name escaped.</summary>
    public static string Fill(string template, string? player, string? teammate, string? coach)
    {
        ArgumentNullException.ThrowIfNull(template);
        return template
            .Replace("PLAYER2", RichMarkup.Escape(teammate ?? string.Empty), StringComparison.Ordinal)
            .Replace("PLAYER", RichMarkup.Escape(player ?? string.Empty), StringComparison.Ordinal)
            .Replace("COACH", RichMarkup.Escape(coach ?? string.Empty), StringComparison.Ordinal);
    }
}
