/*
 * Checks that both kinds of profile survive being saved and loaded, and that new ones start with
 * the expected values. Profiles are filled, sent through MessagePack by `RoundTrip` and compared
 * with the source. Further assertions look into nested collections, since two empty ones would
 * also compare as equal.
 */
using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Online;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class ProfileSaveTests
{
    [Fact]
    public void A_slot_profile_with_every_field_set_comes_back_whole()
    {
        var profile = KeyedGraph.Fill(new PlayerProfile());

        KeyedGraph.AssertEqual(profile, RoundTrip(profile));
        // Guards the comparison above: had these nested collections been left empty, losing their
        // contents would go unnoticed.
        Assert.NotEmpty(profile.ListSavedEventsData![0].Tokens);
        Assert.NotEmpty(profile.SessionMapState!.ListPlayedNodesId);
    }

    [Fact]
    public void The_global_profile_with_every_field_set_comes_back_whole_with_its_online_records()
    {
        var profile = KeyedGraph.Fill(new GlobalPlayerProfile());
        // Set by hand after filling, to give the date a known UTC value that is then compared
        // separately.
        profile.AccountCreationDate = new DateTime(2024, 3, 9, 21, 45, 12, DateTimeKind.Utc);

        var copy = RoundTrip(profile);

        KeyedGraph.AssertEqual(profile, copy);
        Assert.Equal(profile.AccountCreationDate, copy.AccountCreationDate);
        Assert.NotEmpty(copy.SagaProgression!.MapSagaIdAndStars);
        Assert.NotEmpty(copy.BattlePassProgression!.ListSeasonTitles);
    }

    [Fact]
    public void A_local_creation_date_comes_back_as_the_same_instant()
    {
        var local = new DateTime(2024, 3, 9, 21, 45, 12, DateTimeKind.Local);
        var profile = new GlobalPlayerProfile { AccountCreationDate = local };

        // The date comes back in UTC. DateTime equality compares ticks and ignores the kind, so
        // the expected value has to be converted first.
        Assert.Equal(local.ToUniversalTime(), RoundTrip(profile).AccountCreationDate);
    }

    [Fact]
    public void New_profiles_hold_their_creation_values()
    {
        // Taken before the profiles are built, so the creation date can be checked against a range
        // instead of an exact time.
        var before = DateTime.UtcNow;
        var slot = new PlayerProfile();
        var global = new GlobalPlayerProfile();

        Assert.Equal((1, 5, 1, -1, 1, 20, 2, -1), (slot.SeasonsCount, slot.BountyPoints, slot.CurrentChapter, slot.LastSentPlotMessageId, slot.VorthalLevel, slot.VorthalReputation, slot.OwnerReputation, slot.FirstStatsDisplay));
        Assert.Null(slot.SessionMapState);
        Assert.Equal((-1, -1, 0), (global.LastSeenLiveEventId, global.SportsKnowledgeLevel, global.CurrentTutorialStep));
        Assert.InRange(global.AccountCreationDate, before, DateTime.UtcNow);
        Assert.Equal((-1, -1), (global.SagaProgression!.CurrentSagaMapId, global.SagaProgression.CurrentSagaMapLevelId));
        Assert.Equal((-1, -1, -1), (global.BattlePassProgression!.CurrentWeek, global.BattlePassProgression.LastClaimedFreeRewardLevel, global.BattlePassProgression.LastClaimedPremiumRewardLevel));
    }

    /// <summary>
    /// Writing and reading must use the same options, as they decide how the bytes are laid out.
    /// </summary>
    private static T RoundTrip<T>(T record) =>
        MessagePackSerializer.Deserialize<T>(MessagePackSerializer.Serialize(record, SaveFormat.Options), SaveFormat.Options);
}
