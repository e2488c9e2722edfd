/*
 * Runs two sessions side by side, each with its own save folder, and checks that an engine or seam
 * taken from one keeps to that session while the other is the current one. The constructor gives
 * both stores the same slot id, so only the folder tells them apart. Each test acts through the
 * second session, _other, then expects the record in _otherSaver and nothing in the current
 * session's store.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Narrative;

/// <summary>
/// The narrative engines a registry makes, and the seams a session's wiring makes, belong to that session: what
/// they write goes to its slot and what they read comes from its registry, whichever session the flow has entered.
/// </summary>
public sealed class NarrativeSessionTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom and before the constructor's body, so the current
    /// session has begun before _other and the save roots are made.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "8e3f1a6c-4b2d-4f7e-9a1c-5d6b7e8f9a0b";

    private readonly TempSaveRoot _root;
    private readonly EngineSession _other = new(FootballModule.Instance);
    private readonly string _otherFolder = Path.Combine(Path.GetTempPath(), "zor-tests", Guid.NewGuid().ToString("N"));
    private readonly DataSaver _otherSaver;

    public NarrativeSessionTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        Directory.CreateDirectory(_otherFolder);
        _otherSaver = new DataSaver(_otherFolder);
        _otherSaver.Init();
        // The same id as in the first store: a write that went to the wrong session would land in
        // a slot that exists and be found there, not get lost.
        _otherSaver.SetCurrentGameId(Slot);
        _other.Data.DataSaver = _otherSaver;
    }

    public void Dispose()
    {
        // The second session is disposed before its folder is deleted, and the current session
        // ends last.
        _other.Dispose();
        Directory.Delete(_otherFolder, recursive: true);
        _root.Dispose();
        TestSession.End();
    }

    [Theory]
    [InlineData("inbox")]
    [InlineData("feed")]
    [InlineData("news")]
    public void An_engine_writes_to_the_slot_of_its_own_session_from_another_session_s_flow(string engine)
    {
        var read = Write(engine, _other.Data);

        Assert.NotNull(read(_otherSaver));
        Assert.Null(read(_root.Saver));
    }

    [Fact]
    public void The_filler_names_the_sport_of_its_own_session()
    {
        using var hockey = new EngineSession(Sports.Of(GameType.Hockey));

        // The current session plays football, so the word "hockey" below can come only from the
        // second session's own registry.
        Assert.Equal(GameType.Football, Session.Data.GameType);
        Assert.Equal("hockey", hockey.Data.ProceduralTextEngine.ReplaceAllProceduralText(BaseProceduralTextEngine.SPORTS_TOKEN));
    }

    [Fact]
    public void The_default_farm_team_seam_reads_the_slot_of_its_own_session()
    {
        var farmTeam = (IFarmTeamSetup)_other.Wiring.FarmTeam!;

        farmTeam.CreateAndSaveFarmTeam();

        Assert.NotNull(_otherSaver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true));
        Assert.Null(_root.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true));
    }

    // Each engine writes one record; the reader finds it in a store.
    private static Func<IDataSaver, object?> Write(string engine, DataContainer registry)
    {
        // The write happens here, at once, while the returned reader runs later and once per
        // store, which lets the test ask both stores for the same record.
        switch (engine)
        {
            case "inbox":
                ((IInboxPostman)registry.GetPostmanEngine()!).SendGenericMessage("desk", "subject", "body", null, false);
                return store => store.Load<List<PostmanMessage>>(BasePostmanEngine.PREFS_POSTMAN, true);
            case "feed":
                ((BasePersonaEngine)registry.GetPersonaEngine()!).AddGenericMessage("fan", "a post", true, 0, null);
                return store => store.Load<List<PersonaMessage>>(BasePersonaEngine.PREFS_PERSONA, true);
            default:
                // The key is known only after the article is made, so the reader captures it and
                // looks the article up under prefix plus key.
                var key = ((BasePellamEngine)registry.GetPellamEngine()!).CreateArticleAboutDraftRankings(null, "title", "body");
                return store => store.Load<PellamArticle>(BasePellamEngine.ArticleKeyPrefix + key, true);
        }
    }
}
