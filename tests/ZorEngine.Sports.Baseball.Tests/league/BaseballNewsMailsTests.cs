/*
 * Drives the news room from two sides: whole league days for the college reminder and the prodigy
 * nudge, and direct calls for a team member's memory. The day tests set up a league and its
 * calendar day, let News run the day against the session's services and count one kind of mail in
 * the postman. The memory tests first load the session's relationship engine with a single reply,
 * then give players memories, and only then ask for the mail, since the engine must hold both.
 * Each test has its own slot and postman, so no mail carries over.
 */
using ZorEngine20.Game;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The news room's mails that read the session's engines: the college reminder, the prodigy nudge and a player's memory.</summary>
public sealed class BaseballNewsMailsTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();
    private readonly RecordingBaseballPostman _postman = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// Rows two and three each break one condition of the first: the budget is already decided, or
    /// the day is 11 instead of 10.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(10, true, false)]
    [InlineData(11, false, false)]
    public async Task The_college_the_user_runs_reminds_him_on_day_10_while_its_budget_is_undecided(int day, bool decided, bool reminds)
    {
        var (season, coach) = League();
        var universities = _slot.Session.Universities;
        // The universities must be generated before the save, because the saved choice takes its
        // id from the first of them.
        universities.GenerateUniversitiesForTeams(_slot.Session.Data.GetListLastNames());
        _slot.Root.Saver.Save(UniversityEngine.PREFS_MY_UNIVERSITY, new MyUniversityData { UniversityId = universities.GetListUniversities()[0].Id, HasDecidedTheBudget = decided }, true);
        season.CurrentDay = day;

        await News(season, coach, profile: null);

        // Only the reminder is counted, so another mail of the same day cannot upset the result.
        Assert.Equal(reminds ? 1 : 0, _postman.Sent.Count(s => s == nameof(RecordingBaseballPostman.SendMyUniversityReminderMessage)));
    }

    /// <summary>
    /// The first row is the one that nudges; each later row changes a single value of it: season 1,
    /// season 3, day 9, or a special game mode.
    /// </summary>
    [Theory]
    [InlineData(10, 2, SeasonConfig.SpecialGameMode.None, true)]
    [InlineData(10, 1, SeasonConfig.SpecialGameMode.None, false)]
    [InlineData(10, 3, SeasonConfig.SpecialGameMode.None, false)]
    [InlineData(9, 2, SeasonConfig.SpecialGameMode.None, false)]
    [InlineData(10, 2, SeasonConfig.SpecialGameMode.EpicTiers, false)]
    public async Task The_prodigy_nudge_comes_once_on_day_10_of_the_second_season_of_a_plain_game(int day, int seasonsCount, SeasonConfig.SpecialGameMode mode, bool nudges)
    {
        var (season, coach) = League();
        season.SeasonConfig!.SpecialSelectedGameMode = mode;
        season.CurrentDay = day;

        await News(season, coach, new PlayerProfile { TeamId = coach.Id, SeasonsCount = seasonsCount });

        Assert.Equal(nudges ? 1 : 0, _postman.Sent.Count(s => s == nameof(RecordingBaseballPostman.SendProdigyNudgeMessage)));
    }

    /// <summary>
    /// With a team id in the memory, TEAM becomes the other club's name; with null the word TEAM
    /// stays in the text. The names carry &lt; and &amp; on purpose, so a name put in unescaped
    /// would make the message differ.
    /// </summary>
    [Theory]
    [InlineData(true, "We crushed the <Stars> & co, said Ray <3 to coach Lee & Co")]
    [InlineData(false, "We crushed TEAM, said Ray <3 to coach Lee & Co")]
    public void A_player_recalls_his_best_game_memory_with_the_names_escaped(bool namesTeam, string said)
    {
        var (season, _) = League();
        var other = season.ListTeams[1];
        other.City = "<Stars>";
        other.Name = "& co";
        // A new club with one player leaves nobody but Ray to do the remembering, which makes the
        // sender certain.
        var coach = new BaseballTeam { CoachName = "Lee & Co" };
        var player = BaseballBatter.GenerateBatter("Ray <3", "SS", 1, 0);
        coach.AddNewPlayer(player, false);
        var relationships = Relationships("We crushed TEAM, said PLAYER to coach COACH", MemoryType.Win);
        relationships.GetNpcPersonnality(player, true)!.AddMemory(MemoryType.Win, 50, 1, namesTeam ? other.Id : null, null);

        BaseballNewsRoom.SendTeamMemberMemoryMessage(season, coach, _postman, relationships, null);

        var mail = Assert.Single(_postman.Generic);
        Assert.Equal(("Ray <3", "Chat conversation"), (mail.Sender, mail.Subject));
        Assert.Equal(MarkupOf(said, namesTeam ? other.getTeamCompleteName(true) : null), mail.Message);
    }

    /// <summary>
    /// The first row keeps the roll at 100 and fails on the memory's type; the second has a fitting
    /// type and fails on a probability of 0.
    /// </summary>
    [Theory]
    [InlineData(MemoryType.Dating, 100)]
    [InlineData(MemoryType.Win, 0)]
    public void A_memory_outside_the_game_or_a_failed_roll_sends_nothing(MemoryType type, int probability)
    {
        var (season, coach) = League();
        var player = coach.GetListAllPlayers()[0];
        var relationships = Relationships("PLAYER remembers", type, probability);
        // Every member gets the memory, so the empty result cannot come from picking a player who
        // has nothing to recall.
        foreach (var member in coach.GetListAllPlayers())
        {
            relationships.GetNpcPersonnality(member, true)!.AddMemory(type, 50, 1, "girl friend", SportsPlayer.GENDER_FEMALE);
        }

        BaseballNewsRoom.SendTeamMemberMemoryMessage(season, coach, _postman, relationships, null);

        Assert.Empty(_postman.Generic);
        Assert.NotNull(relationships.GetNpcPersonnality(player, false));
    }

    /// <summary>
    /// RELATION takes the name stored with the memory, and GIRL turns into "girl" because the
    /// stored gender is female.
    /// </summary>
    [Fact]
    public void The_person_of_a_memory_is_named_and_told_as_a_girl_or_a_guy()
    {
        var (season, _) = League();
        var coach = new BaseballTeam { CoachName = "Lee" };
        var player = BaseballBatter.GenerateBatter("Ray", "SS", 1, 0);
        coach.AddNewPlayer(player, false);
        var relationships = Relationships("PLAYER won with RELATION, a GIRL of the stands", MemoryType.Win);
        relationships.GetNpcPersonnality(player, true)!.AddMemory(MemoryType.Win, 50, 1, "Sam", SportsPlayer.GENDER_FEMALE);

        BaseballNewsRoom.SendTeamMemberMemoryMessage(season, coach, _postman, relationships, null);

        Assert.Equal("Ray won with Sam, a girl of the stands", Assert.Single(_postman.Generic).Message);
    }

    // The reply text as the mail must carry it: the typed names escaped for the markup.
    private static string MarkupOf(string said, string? teamName)
    {
        // Just the names are escaped, not the whole sentence. The test data can so stay readable,
        // as "Ray <3", while the comparison uses what MarkupText.Escape makes of it.
        var text = said.Replace("Ray <3", MarkupText.Escape("Ray <3"), StringComparison.Ordinal).Replace("Lee & Co", MarkupText.Escape("Lee & Co"), StringComparison.Ordinal);
        // The club's expected name comes from getTeamCompleteName, so the literal in the test data
        // only marks the place to replace.
        return teamName == null ? text : text.Replace("the <Stars> & co", MarkupText.Escape(teamName), StringComparison.Ordinal);
    }

    /// <summary>
    /// Loads the session's own engine with one reply exposing a memory of the given type, so the
    /// text of a mail is known beforehand. The default of 100 is for tests that need the mail to be
    /// sent.
    /// </summary>
    private MirelEngine Relationships(string reply, MemoryType type, int probability = 100)
    {
        var relationships = _slot.Session.Mirel;
        relationships.InitMetadata(new EngineAsset<MirelMetadata>(new MirelMetadata
        {
            ProbabilityToSendMemoryMessage = probability,
            ListMemoryReplies = [new NpcMessage { Message = reply, IsExposingMemory = true, MemoryType = type }],
        }));
        return relationships;
    }

    /// <summary>
    /// A single recipient is given and the others are null, so what the postman records came
    /// through that one role. The services come from the session, which is how the saved university
    /// reaches the news room.
    /// </summary>
    private Task News(BaseballSeason season, BaseballTeam coach, PlayerProfile? profile) =>
        BaseballNewsRoom.SendNewsMessages(profile, season, null, null, _postman, null, coach, null, BaseballNewsServices.Of(_slot.Session));

    /// <summary>
    /// The fixed seed starts the league the same way for each test, and the coach's club is the one
    /// the session's data names as the player's.
    /// </summary>
    private (BaseballSeason Season, BaseballTeam Coach) League()
    {
        var season = _slot.StartLeague(41);
        return (season, season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId()!)!);
    }
}
