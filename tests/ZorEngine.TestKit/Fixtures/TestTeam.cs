/*
 * Keeps one ordered roster and answers the base team's questions by scanning it, with no cached
 * totals or indexes. Payrolls, lookups and the best player therefore reflect a roster change at
 * once. Players are matched by id when they are removed, and bonuses are applied to the player
 * objects themselves.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>The smallest sport team: a roster of <see cref="TestPlayer"/> in order.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class TestTeam : SportsTeam
{
    [Key(41)]
    public List<TestPlayer> Roster = [];

    public TestTeam()
    {
    }

    public TestTeam(string city, string name, params TestPlayer[] roster)
    {
        City = city;
        Name = name;
        // The spread makes a new list, so later roster changes leave the caller's array as it was.
        Roster = [.. roster];
    }

    [IgnoreMember]
    public override string teamCompleteName => getTeamCompleteName(false);

    /// <summary>
    /// Summed again on each read; an empty roster gives 0.
    /// </summary>
    [IgnoreMember]
    public override double currentPayroll => Roster.Sum(p => p.ContractFormatted);

    [IgnoreMember]
    public override double nextYearPayroll => Roster.Sum(p => p.getNextYearMoneyContract());

    /// <summary>The needs the free-agency and draft tests give the team; none unless set.</summary>
    [IgnoreMember]
    public List<Pair<string, double>> Needs { get; set; } = [];

    [IgnoreMember]
    public override List<Pair<string, double>> listTeamNeeds => Needs;

    public override string getTeamCompleteName(bool startsWithLowerCase) =>
        string.Format(startsWithLowerCase ? TEAM_NAME_LOWER_FORMATTER : TEAM_NAME_FORMATTER, City, Name);

    public override SportsPlayer? getPlayerById(string id) => Roster.FirstOrDefault(p => p.Id == id);

    public override SportsPlayer? getPlayerByName(string playerName) => Roster.FirstOrDefault(p => p.Name == playerName);

    /// <summary>
    /// Null for an empty roster; on equal ratings the earlier player wins.
    /// </summary>
    public override SportsPlayer? GetBestPlayer() => Roster.MaxBy(p => p.Rating);

    /// <summary>
    /// A new list over the same players: changing the list leaves the roster alone, changing a
    /// player does not.
    /// </summary>
    public override List<SportsPlayer> GetListAllPlayers() => [.. Roster];

    /// <summary>
    /// Matches by id rather than by reference, so a deserialized copy of a player removes the one
    /// held here.
    /// </summary>
    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers) =>
        Roster.RemoveAll(p => listFreeAgentPlayers.Any(given => given.Id == p.Id));

    public override void RemovePlayerById(string playerId) => Roster.RemoveAll(p => p.Id == playerId);

    /// <summary>
    /// Accepts only a TestPlayer, as the cast throws on another type; the pitching flag has no
    /// effect.
    /// </summary>
    public override void AddNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff) => Roster.Add((TestPlayer)newPlayer);

    public override void ApplyMoraleBonus(int bonus) => Roster.ForEach(p => p.addOrRemoveMorale(bonus));

    public override void ApplyEnergyBonus(int bonus) => Roster.ForEach(p => p.addOrRemoveEnergy(bonus));
}
