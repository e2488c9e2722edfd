/*
 * Checks how the session finds the user's franchise player through the stored career record, and
 * what that status changes in rating and retirement. Tests write a MyFranchisePlayer through the
 * temporary save root, then ask EngineSession.Current.CareerPlayer or a player that consults it.
 * The career engine keeps the record it has read, so the setup and cleanup around each test call
 * RestartGame to drop it.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Tests.Football;

public sealed class FranchisePlayerLookupTests : IDisposable
{
    private const string Slot = "3d9c4e2a-7b1f-4c55-9e0d-2f6a8b1c0d47";

    private readonly TempSaveRoot _root = new();

    /// <summary>
    /// The session outlives the test instance that xUnit creates for each test. The slot must be
    /// chosen before records are saved, and a record remembered from an earlier test has to go
    /// before the first lookup.
    /// </summary>
    public FranchisePlayerLookupTests()
    {
        _root.Saver.SetCurrentGameId(Slot);
        EngineSession.Current.CareerPlayer.RestartGame();
    }

    public void Dispose()
    {
        EngineSession.Current.CareerPlayer.RestartGame();
        _root.Dispose();
    }

    [Fact]
    public void The_player_named_by_the_stored_career_record_is_the_sessions_franchise_player()
    {
        // Both players come from the same factory, so only the Id written to the record can tell
        // them apart.
        var franchise = FootballPlayers.QuarterbackFormula99();
        var other = FootballPlayers.QuarterbackFormula99();
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { PlayerId = franchise.Id, Stat1 = 70 }, true);

        Assert.Equal((true, false), (franchise.IsUserFranchisePlayer(EngineSession.Current), other.IsUserFranchisePlayer(EngineSession.Current)));
        Assert.Equal(70, EngineSession.Current.CareerPlayer.GetPlayer()!.Stat1);
    }

    /// <summary>
    /// One player carries the mark on himself and the other is known only by the Id in the record.
    /// Both must be spared by the retirement draw.
    /// </summary>
    [Fact]
    public void The_career_players_mark_escapes_the_cap_of_94_and_keeps_him_from_retiring_by_chance()
    {
        var franchise = FootballPlayers.QuarterbackFormula99();
        franchise.IsMyFranchisePlayer = true;
        franchise.Age = 37;
        var named = new FootballPlayer { Age = 37 };
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { PlayerId = named.Id }, true);
        RandomExtension.Seed(3);

        Assert.Equal((99, 94), (franchise.GetPlayerRating(), FootballPlayers.QuarterbackFormula99().GetPlayerRating()));
        // Retirement involves chance, so a single refusal would prove little: the seeded source is
        // asked 50 times, and neither player may retire in any round.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.False(
            FootballRetirements.ChoosesToRetire(EngineSession.Current, franchise) || FootballRetirements.ChoosesToRetire(EngineSession.Current, named)));
        RandomExtension.Unseed();
    }

    [Fact]
    public void Outside_the_career_mode_there_is_no_franchise_player()
    {
        Assert.Null(EngineSession.Current.CareerPlayer.GetPlayer());
        Assert.Equal(94, FootballPlayers.QuarterbackFormula99().GetPlayerRating());
    }

    [Fact]
    public void The_career_record_is_read_once_until_the_game_restarts()
    {
        var engine = EngineSession.Current.CareerPlayer;
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { PlayerId = "first" }, true);
        Assert.Equal("first", engine.GetPlayer()?.PlayerId);

        // The second save replaces the stored record but not the one already held in memory, so
        // "first" is still returned until RestartGame forces a new read.
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { PlayerId = "second" }, true);
        Assert.Equal("first", engine.GetPlayer()?.PlayerId);

        engine.RestartGame();
        Assert.Equal("second", engine.GetPlayer()?.PlayerId);
    }

    [Fact]
    public void Nothing_is_kept_before_a_save_slot_is_chosen()
    {
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { PlayerId = "career" }, true);
        _root.Saver.SetCurrentGameId(null);
        // The empty answer given without a slot must not be remembered: the record is found once
        // the slot is chosen, with no RestartGame in between.
        Assert.Null(EngineSession.Current.CareerPlayer.GetPlayer());

        _root.Saver.SetCurrentGameId(Slot);

        Assert.Equal("career", EngineSession.Current.CareerPlayer.GetPlayer()?.PlayerId);
    }

    [Fact]
    public void A_damaged_career_record_reads_as_none_instead_of_stopping_every_rating()
    {
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { PlayerId = "x" }, true);
        File.WriteAllBytes(_root.RecordFile("Save_" + Slot, MyPlayerEngine.PREFS_MY_FRANCHISE), [0x92, 0xC1]);

        Assert.Null(EngineSession.Current.CareerPlayer.GetPlayer());
        Assert.Equal(94, FootballPlayers.QuarterbackFormula99().GetPlayerRating());
    }

    [Fact]
    public void The_career_record_keeps_its_fields_and_averages_the_five_statistics()
    {
        var record = new MyFranchisePlayer { PlayerId = "p1", Stat1 = 60, Stat2 = 71, Stat3 = 80, Stat4 = 55, Stat5 = 90, LastGameSkillPointsEarrned = 12 };
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, record, true);

        var copy = EngineSession.Current.CareerPlayer.GetPlayer();

        KeyedGraph.AssertEqual(record, copy);
        // The sum is 60 + 71 + 80 + 55 + 90 = 356, and 356 / 5 = 71.2 comes back as the whole
        // number 71.
        Assert.Equal(71, copy!.GetAverageRating());
    }
}
