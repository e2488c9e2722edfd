/*
 * Covers souvenir monuments in two ways. The description tests call GenerateDescription on a
 * single hand-written template, so the expected sentence is exact. The building test starts a
 * league and follows a plaque through the stadium engine, from construction and lookup by section
 * to deletion, while counting unlocked achievements.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Stadiums;

/// <summary>The monuments: their descriptions' rules, their day of building, and the achievement of the 25th.</summary>
public sealed class StadiumMonumentTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    /// <summary>
    /// The description tests start no league, so the engine gets its football module here.
    /// </summary>
    public StadiumMonumentTests() => _slot.Engine.Init(_slot.Session, FootballModule.Instance);

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// Without a player, COTY fills POSITION with "coach", while HOF cannot fill it and cuts the
    /// sentence there, closing it with a full stop. ROY loses what follows its paragraph mark; MVP
    /// loses just the mark. The two equal alternatives of MVP make the random draw predictable.
    /// </summary>
    [Theory]
    [InlineData(SouvenirType.COTY, "NAME coached from POSITION to the SECTION.", "Rhea Vandermolen coached from coach to the MainEntrance.")]
    [InlineData(SouvenirType.HOF, "NAME played POSITION at the SECTION for years.", "Rhea Vandermolen played.")]
    [InlineData(SouvenirType.ROY, "NAME, rookie of the year<p>A {bright|shining} start.", "Rhea Vandermolen, rookie of the year.")]
    [InlineData(SouvenirType.MVP, "NAME<p> was {great|great}.", "Rhea Vandermolen was great.")]
    public void A_description_fills_its_tokens_cuts_what_it_cannot_fill_and_draws_its_alternatives(SouvenirType type, string template, string expected)
    {
        var texts = new SouvenirTextMetadata { Descriptions = [template] };

        Assert.Equal(expected, texts.GenerateDescription(type, "Rhea Vandermolen", SouvenirSection.MainEntrance, null, EngineSession.Current.Data.ProceduralTextEngine));
    }

    [Fact]
    public void A_player_with_a_nickname_is_named_with_it()
    {
        var texts = new SouvenirTextMetadata { Descriptions = ["NAME hangs over the SECTION."] };
        var player = new FootballPlayer { Name = "Okonkwo", Nickname = "The Cannon" };

        // The name is passed in plain; the nickname comes from the player argument.
        Assert.Equal("Okonkwo aka The Cannon hangs over the LeftField.", texts.GenerateDescription(SouvenirType.HOF, "Okonkwo", SouvenirSection.LeftField, player, EngineSession.Current.Data.ProceduralTextEngine));
    }

    [Fact]
    public void A_monument_is_built_for_a_day_and_the_25th_unlocks_the_achievement()
    {
        var season = _slot.StartLeague(531);
        var engine = EngineSession.Current.Stadiums;
        // A single plaque template leaves nothing to choose, so the description can be compared
        // word for word.
        engine.RequireStadiumData().ListSouvenirTextMetadatas = [new SouvenirTextMetadata { Type = SouvenirMonumentType.Plaque, Descriptions = ["NAME at the SECTION."] }];
        var souvenir = new Souvenir { Type = SouvenirType.HOF, Label = "p1", PlayerName = "Okonkwo", Year = 3 };
        var achievements = EngineSession.Current.Achievements;
        // A baseline, because starting the league may already have unlocked achievements; what
        // counts is the difference.
        var atStart = achievements.GetListUnlockedAchievements().Count;

        var first = engine.BuildSouvenir(season, souvenir, SouvenirSection.Outdoor, SouvenirMonumentType.Plaque, "p1", "Okonkwo", null);
        Assert.Same(first, engine.GetCurrentlyBuildingSouvenir());
        // The clock has moved on since the monument was built, so slightly less than 24 hours
        // remain; the lower bound leaves six minutes for a slow run.
        Assert.InRange(first.EndBuilding - DateTime.Now, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
        Assert.Equal(("Okonkwo at the Outdoor.", 3), (first.Description, first.Year));
        // Starts at 1 because the outdoor monument is the first: the loop ends with 24 built, one
        // short of the achievement.
        for (var i = 1; i < 24; i++)
        {
            engine.BuildSouvenir(season, souvenir, SouvenirSection.LeftField, SouvenirMonumentType.Plaque, "p1", "Okonkwo", null);
        }

        var before = achievements.GetListUnlockedAchievements().Count;
        Assert.Equal(atStart, before);
        engine.BuildSouvenir(season, souvenir, SouvenirSection.LeftField, SouvenirMonumentType.Plaque, "p1", "Okonkwo", null);

        Assert.Equal(before + 1, achievements.GetListUnlockedAchievements().Count);
        // The other 24 stand in LeftField, so this section holds the first one alone, and deleting
        // it empties the section.
        Assert.Single(engine.GetListSouvenirsBySection(SouvenirSection.Outdoor));
        engine.DeleteSouvenir(first.Id);
        Assert.Null(engine.GetSouvenirById(first.Id));
        Assert.Empty(engine.GetListSouvenirsBySection(SouvenirSection.Outdoor));
    }
}
