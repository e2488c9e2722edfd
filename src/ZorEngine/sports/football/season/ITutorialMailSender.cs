/// <summary>The welcome mail of a new save.</summary>
// Stands for the inbox engine's tutorial mail until the narrative engines bring it.
public interface ITutorialMailSender
{
    void SendTutorialMessage(FootballTeam playerTeam, List<string> lastNames);
}
