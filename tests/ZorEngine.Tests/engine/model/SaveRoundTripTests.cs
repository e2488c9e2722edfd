/*
 * Saves records and loads them again, then compares the copy with the source field by field, to
 * show that base class fields, nested objects and lists survive. Most tests go through RoundTrip,
 * which uses MessagePack with the save format's options in both directions; the last one makes its
 * copy through JSON instead. Values are mostly chosen to differ from what a new object holds,
 * since a lost field would otherwise go unnoticed. Fields a test does not set, such as ids and
 * ages, are compared with the source object.
 */
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class SaveRoundTripTests
{
    [Fact]
    public void A_team_keeps_its_base_fields_its_roster_and_the_players_contracts()
    {
        // The three contracts below carry different flags: the next one is an extension, the
        // offered one belongs to a minor team and the current one is restricted. A contract loaded
        // into the wrong place would therefore show.
        var player = new TestPlayer { Name = "Stone", Rating = 71, Morale = 64, UniqueId = "legend-1", ListSeasonTitles = [4] };
        player.CurrentContract = new SportsContract(3, 8.5, false, false, "T1", 40) { IsRestrictedByFa = true };
        player.NextContract = new SportsContract(2, 9, true, false);
        player.ListOfferedContract.Add(new SportsContract(1, 4, false, true, "T2", 50));
        var team = new TestTeam("Seattle", "Comets", player)
        {
            TeamMoney = 212.5,
            Popularity = 4321,
            HasRecentlyWonAgainstRival = false,
            Streak = "W3",
            L10 = "W#L#",
            ListCollectedRings = ["ring-a"],
            IsFreeAgents = true,
        };
        team.AddAwardTitle(SportsTeam.AWARD_WORLD_CUP);

        var copy = RoundTrip(team);

        // The rival flag is nullable, so false is stored on purpose: it must not come back as
        // null. The cast gives both tuples the same element type.
        Assert.Equal((team.Id, "Seattle", "Comets", 212.5, 4321, (bool?)false, "W3", "W#L#", true),
            (copy.Id, copy.City, copy.Name, copy.TeamMoney, copy.Popularity, copy.HasRecentlyWonAgainstRival, copy.Streak, copy.L10, copy.IsFreeAgents));
        Assert.Equal([SportsTeam.AWARD_WORLD_CUP], copy.ListTeamTitles);
        Assert.Equal(["ring-a"], copy.ListCollectedRings);
        var copiedPlayer = Assert.Single(copy.Roster);
        // Id, age and greedyness are not set above, so the source player supplies the expected
        // values.
        Assert.Equal((player.Id, "Stone", 71, 64, "legend-1", player.Age, player.Greedyness),
            (copiedPlayer.Id, copiedPlayer.Name, copiedPlayer.Rating, copiedPlayer.Morale, copiedPlayer.UniqueId, copiedPlayer.Age, copiedPlayer.Greedyness));
        Assert.Equal([4], copiedPlayer.ListSeasonTitles);
        // The fan factor of 40 differs from the 50 that the constructor without a team gives, so
        // falling back to that value would fail here.
        Assert.Equal((8.5, 40, "T1", true), (copiedPlayer.CurrentContract!.money, copiedPlayer.CurrentContract.fanFactor, copiedPlayer.CurrentContract.teamId, copiedPlayer.CurrentContract.IsRestrictedByFa));
        Assert.True(copiedPlayer.NextContract!.isExtension);
        Assert.True(Assert.Single(copiedPlayer.ListOfferedContract).isMinorTeam);
    }

    [Fact]
    public void Negative_money_added_as_a_bonus_survives_the_save()
    {
        var team = new TestTeam("Seattle", "Comets");
        team.AddMoneyBonus(-500);

        // The result fits a starting balance of 180: 180 - 500 = -320. A loading path that raised
        // negative money to zero would fail here.
        Assert.Equal(-320, RoundTrip(team).TeamMoney);
    }

    [Fact]
    public void A_transaction_keeps_its_player_snapshots()
    {
        // Type and message index are set away from the Trade and 0 of a new entry, so losing
        // either one is noticed.
        var entry = new TransactionHistory
        {
            Type = TransactionHistory.TransactionType.FreeAgency,
            FirstTeamId = "T1",
            ListFirstTeamGivenPlayers = [new GenericNpc("P1") { Name = "Stone", Gender = 0 }],
            ListCoachTeamGivenPicks = [2],
            MessageIndex = 3,
        };

        var copy = RoundTrip(entry);

        // The entry's id is generated, and the copy has to keep it rather than draw a new one.
        Assert.Equal((entry.Id, TransactionHistory.TransactionType.FreeAgency, "T1", 3, "P1", "Stone", 0),
            (copy.Id, copy.Type, copy.FirstTeamId, copy.MessageIndex, copy.ListFirstTeamGivenPlayers[0].Id, copy.ListFirstTeamGivenPlayers[0].Name, copy.ListFirstTeamGivenPlayers[0].Gender));
        Assert.Equal([2], copy.ListCoachTeamGivenPicks);
    }

    [Fact]
    public void Characters_keep_the_base_fields_and_their_own()
    {
        // Name, age and tags are shared character data, while team, wins and losses belong to the
        // coach; both groups must end up in the same copy.
        var coach = new RetiredCoach("C1", "Hart", "T1", 120, 60) { FirstName = "Dale", Age = 61, ListTags = [Npc.NpcTag.Cook] };
        var employee = new RetiredEmployee(RetiredEmployee.JobType.Chef, 2) { Name = "Reed" };

        var coachCopy = RoundTrip(coach);
        var employeeCopy = RoundTrip(employee);

        Assert.Equal(("C1", "Dale", "Hart", 61, coach.Gender, coach.Personality, "T1", 120, 60),
            (coachCopy.Id, coachCopy.FirstName, coachCopy.Name, coachCopy.Age, coachCopy.Gender, coachCopy.Personality, coachCopy.TeamId, coachCopy.Wins, coachCopy.Losses));
        // The tag is checked through HasTag, so the loaded list must also work for lookups.
        Assert.True(coachCopy.HasTag(Npc.NpcTag.Cook));
        Assert.Equal((employee.Id, "Reed", RetiredEmployee.JobType.Chef, 2), (employeeCopy.Id, employeeCopy.Name, employeeCopy.Job, employeeCopy.Titles));
    }

    [Fact]
    public void Options_trade_offers_and_custom_colours_come_back_whole()
    {
        var config = new SeasonConfig { IsHardMode = true, SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.College, ForcedTeam = null, MaxPayroll = 90 };
        var offer = new TradeOffer("T1", "T2", ["a", "b"], ["c"], true, false) { TransferMoney = 3 };
        var color = new CustomColor { Name = "Coral", ColorCode = "FF7F50" };

        var configCopy = RoundTrip(config);
        var offerCopy = RoundTrip(offer);
        var colorCopy = RoundTrip(color);

        // The origin year of 2023 and the Mp mode flag are not set above: they are values a new
        // config already has, and loading must not reset them. The forced team is null in the
        // source and must stay null.
        Assert.Equal((true, SeasonConfig.SpecialGameMode.College, (string?)null, 90, 2023, true), (configCopy.IsHardMode, configCopy.SpecialSelectedGameMode, configCopy.ForcedTeam, configCopy.MaxPayroll, configCopy.OriginYear, configCopy.CanPlayMpMode));
        // The hash "a-bc" covers both player lists at once, as it joins the given ids a and b and
        // then adds the wanted id c.
        Assert.Equal((offer.id, "a-bc", true, 3.0), (offerCopy.id, offerCopy.GetOfferHash(), offerCopy.proposingTeamOffersPick, offerCopy.TransferMoney));
        Assert.Equal((color.Id, "Coral", "FF7F50"), (colorCopy.Id, colorCopy.Name, colorCopy.ColorCode));
    }

    [Fact]
    public void A_json_copy_of_a_team_keeps_the_money_and_popularity_behind_their_properties()
    {
        var team = new TestTeam("Seattle", "Comets") { Popularity = 777 };
        team.AddMoneyBonus(-200);

        var copy = global::JsonConverter.DeepCopy(team);

        // Money again starts from 180, and 180 - 200 = -20, so the JSON copy is tested with a
        // negative balance too.
        Assert.Equal((-20.0, 777), (copy.TeamMoney, copy.Popularity));
    }

    /// <summary>
    /// T is inferred from the argument's declared type, so a record is written and read as the same
    /// type. Both calls need the same options, because the bytes can only be read by the format
    /// that wrote them.
    /// </summary>
    private static T RoundTrip<T>(T record) =>
        MessagePackSerializer.Deserialize<T>(MessagePackSerializer.Serialize(record, SaveFormat.Options), SaveFormat.Options);
}
