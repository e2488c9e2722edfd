using System.Numerics;
using MessagePack;
using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>
/// What a game day changes of one player: his season's figures, form, fitness, titles, nickname and offers. Saved every day beside
/// the rosters, which hold the rest of him and are rewritten only when they change.
/// </summary>
[MessagePackObject]
public sealed class FootballPlayerDay
{
    // The order is the saved order: a figure is only ever added at the end, and there are at most 64.
    private static readonly (Func<FootballPlayer, int> Get, Action<FootballPlayer, int> Set)[] Figures =
    [
        (p => p.Morale, (p, v) => p.Morale = v),
        (p => p.PlayerLevel, (p, v) => p.PlayerLevel = v),
        (p => p.Energy, (p, v) => p.Energy = v),
        (p => p.InjuryDays, (p, v) => p.InjuryDays = v),
        (p => p.SeasonGames, (p, v) => p.SeasonGames = v),
        (p => p.SeasonGamescore, (p, v) => p.SeasonGamescore = v),
        (p => p.lastGameScore, (p, v) => p.lastGameScore = v),
        (p => p.Popularity, (p, v) => p.Popularity = v),
        (p => p.TrainingBonus, (p, v) => p.TrainingBonus = v),
        (p => p.TrainingBonusStats2, (p, v) => p.TrainingBonusStats2 = v),
        (p => p.TrainingBonusStats3, (p, v) => p.TrainingBonusStats3 = v),
        (p => p.TrainingBonusStats4, (p, v) => p.TrainingBonusStats4 = v),
        (p => p.TrainingBonusStats5, (p, v) => p.TrainingBonusStats5 = v),
        (p => p.PotentialBonus, (p, v) => p.PotentialBonus = v),
        (p => p.MaxGameTotalYards, (p, v) => p.MaxGameTotalYards = v),
        (p => p.MaxGamePassingYards, (p, v) => p.MaxGamePassingYards = v),
        (p => p.MaxGameRushingYards, (p, v) => p.MaxGameRushingYards = v),
        (p => p.MaxGameTouchdowns, (p, v) => p.MaxGameTouchdowns = v),
        (p => p.seasonPassingAttempts, (p, v) => p.seasonPassingAttempts = v),
        (p => p.seasonPassingMade, (p, v) => p.seasonPassingMade = v),
        (p => p.seasonPassingTotalYards, (p, v) => p.seasonPassingTotalYards = v),
        (p => p.seasonPassingTouchdown, (p, v) => p.seasonPassingTouchdown = v),
        (p => p.seasonReceivedTouchdown, (p, v) => p.seasonReceivedTouchdown = v),
        (p => p.seasonRushedTouchdown, (p, v) => p.seasonRushedTouchdown = v),
        (p => p.seasonPassingInterceptions, (p, v) => p.seasonPassingInterceptions = v),
        (p => p.seasonPassingSacks, (p, v) => p.seasonPassingSacks = v),
        (p => p.seasonReceivingTargets, (p, v) => p.seasonReceivingTargets = v),
        (p => p.seasonReceivingReceptions, (p, v) => p.seasonReceivingReceptions = v),
        (p => p.seasonReceivingYards, (p, v) => p.seasonReceivingYards = v),
        (p => p.seasonDefenseInterceptions, (p, v) => p.seasonDefenseInterceptions = v),
        (p => p.seasonDefenseSacks, (p, v) => p.seasonDefenseSacks = v),
        (p => p.seasonDefenseTkl, (p, v) => p.seasonDefenseTkl = v),
        (p => p.seasonRushingAttempts, (p, v) => p.seasonRushingAttempts = v),
        (p => p.seasonRushingYards, (p, v) => p.seasonRushingYards = v),
        (p => p.seasonFgAttempts, (p, v) => p.seasonFgAttempts = v),
        (p => p.seasonFgMade, (p, v) => p.seasonFgMade = v),
        (p => p.seasonFgYards, (p, v) => p.seasonFgYards = v),
        (p => p.seasonPuntsMade, (p, v) => p.seasonPuntsMade = v),
        (p => p.seasonPuntsYards, (p, v) => p.seasonPuntsYards = v),
    ];

    /// <summary>Which figures are not zero, one bit each in their saved order: most of a roster's figures are.</summary>
    [Key(0)]
    public long Present { get; set; }

    /// <summary>The figures that are not zero, in their saved order.</summary>
    [Key(1)]
    public int[] Values { get; set; } = [];

    [Key(2)]
    public List<int> Titles { get; set; } = [];

    [Key(3)]
    public List<int>? SeasonTitles { get; set; }

    /// <summary>A nickname the day's news gave him.</summary>
    [Key(4)]
    public string Nickname { get; set; } = string.Empty;

    /// <summary>The contracts offered to him, which the clubs' daily upkeep adds to.</summary>
    [Key(5)]
    public List<SportsContract> Offered { get; set; } = [];

    /// <summary>The player's figures as they stand, for a record encoded at once (the title lists are his own).</summary>
    public static FootballPlayerDay Of(FootballPlayer player)
    {
        Span<int> values = stackalloc int[Figures.Length];
        var present = 0L;
        var count = 0;
        for (var i = 0; i < Figures.Length; i++)
        {
            var value = Figures[i].Get(player);
            if (value != 0)
            {
                present |= 1L << i;
                values[count++] = value;
            }
        }

        return new FootballPlayerDay { Present = present, Values = values[..count].ToArray(), Titles = player.ListTitles, SeasonTitles = player.ListSeasonTitles, Nickname = player.Nickname, Offered = player.ListOfferedContract };
    }

    /// <summary>Puts the figures back on the player read from the rosters.</summary>
    public void ApplyTo(FootballPlayer player)
    {
        if (BitOperations.PopCount((ulong)Present) != Values.Length || (ulong)Present >> Figures.Length != 0)
        {
            throw new SaveRecordTypeException($"the day figures of {player.Id} do not match their list");
        }

        var next = 0;
        for (var i = 0; i < Figures.Length; i++)
        {
            var value = (Present & (1L << i)) == 0 ? 0 : Values[next++];
            Figures[i].Set(player, value);
        }

        player.ListTitles = Titles;
        player.ListSeasonTitles = SeasonTitles;
        player.Nickname = Nickname;
        player.ListOfferedContract = Offered;
    }
}
