/// <summary>One pick of the coming draft: its number across the rounds, the club that makes it, the club it came from by trade, and whether the lottery drew it.</summary>
public sealed record DraftPickEntry(int Number, FootballTeam PickingTeam, FootballTeam? FromTeam, bool IsLottery);
