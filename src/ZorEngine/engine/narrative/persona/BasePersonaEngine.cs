using ZorEngine20.Models.Game;
using ZorEngine20.Persona;

namespace ZorEngine20.Narrative;

/// <summary>
/// The social feed shared by every sport: the slot's posts ("PREFS_PERSONA", at most 24, oldest first), the
/// templates of "Data/persona" and every typed post that is the same in all sports; each sport's engine adds
/// the posts about its games and awards.
/// </summary>
// Posts come from the day's worker task and from screens, never both at once (the home screen waits while a
// day runs); the gate only keeps the list whole should that change. Names typed or imported by the user are
// escaped where they enter a post, since posts are rich text.
public abstract partial class BasePersonaEngine : BaseProceduralTextEngine, ISocialFeed, ISeasonPersonaEngine, IGenericPostPersonaEngine,
    IWorldCupPersonaEngine, IStadiumPersona, IScoutingPersona, IMinorTeamPersona, ICoachMovesPersona
{
    public const string PREFS_PERSONA = "PREFS_PERSONA";
    public const int MAX_PERSONA_MESSAGES = 24;
    public const string PersonaResource = "Data/persona";

    /// <summary>The string of the league office that signs the award mails.</summary>
    public const string AwardSenderKey = "brellic_baseball_team";

    /// <summary>Seasons in the league from which a retirement is a veteran's.</summary>
    public const int VeteranSeasons = 5;

    /// <summary>The age from which a retirement is a veteran's, however few seasons he played here.</summary>
    public const int VeteranAge = 32;

    // The game's English texts of the award mails' sender and subjects.
    private static readonly IReadOnlyDictionary<string, string> RewardMailDefaults = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [AwardSenderKey] = "The League Desk",
        ["players_title_week"] = "Player of the Week",
        ["players_title_month"] = "Player of the Month",
        ["rookie_year_election"] = "Rookie of the Year",
        ["season_mvp_election"] = "Most Valuable Player",
        ["players_dpoy"] = "Defensive Player of the Year",
        ["players_goalie_year"] = "Goalie of the Year",
    };

    private readonly object _gate = new();
    private readonly SlotCache<List<PersonaMessage>> listMessages;

    /// <summary>The templates read by <see cref="Init"/>; empty before.</summary>
    protected PersonaData personaData = new();

    /// <summary>A feed of the session's slot.</summary>
    protected BasePersonaEngine(EngineSession session)
        : base(session)
    {
        listMessages = new(session, PREFS_PERSONA, () => []);
    }

    public PersonaFlavorData? FlavorData { get; private set; }

    /// <summary>The templates, for the sport engines and the checks of the resource.</summary>
    public PersonaData Data => personaData;

    public virtual void Init() => personaData = JsonConverter.FromResFile<PersonaData>(PersonaResource);

    public void InitFlavorData(PersonaFlavorData flavorData) => FlavorData = flavorData;

    /// <summary>Puts other templates behind the posts, for tests.</summary>
    internal void UseTemplates(PersonaData data) => personaData = data;

    public void ClearMessages()
    {
        lock (_gate)
        {
            listMessages.Set([]);
        }
    }

    public List<PersonaMessage> GetListMessages()
    {
        lock (_gate)
        {
            return [.. StoredFeed()];
        }
    }

    public void SaveMessages()
    {
        lock (_gate)
        {
            listMessages.Save();
        }
    }

    /// <summary>Drops the posts held in memory, so the next use reads the slot's record again (after the slot's records were put back).</summary>
    public void ForgetStoredFeed()
    {
        lock (_gate)
        {
            listMessages.Forget();
        }
    }

    /// <summary>A post by a commentator or journalist, with the article's game when it announces one.</summary>
    public PersonaMessage AddGenericMessage(PersonaCommentator commentator, string content, bool shouldSave, int priority, string? gameScoreId)
    {
        ArgumentNullException.ThrowIfNull(commentator);
        return Post(new PersonaMessage
        {
            AuthorId = commentator.id,
            Author = commentator.name,
            Content = ReplaceAllProceduralText(content),
            Priority = priority,
            GamescoreId = gameScoreId,
            HasPellamArticle = !string.IsNullOrEmpty(gameScoreId),
        }, shouldSave);
    }

    public PersonaMessage AddGenericMessage(string fanName, string content, bool shouldSave, int priority, string? fanId) =>
        Post(new PersonaMessage
        {
            AuthorId = string.IsNullOrEmpty(fanId) ? fanName : fanId,
            Author = fanName,
            Content = ReplaceAllProceduralText(content),
            Priority = priority,
        }, shouldSave);

    /// <summary>A post by a person of the league (a reporter drawn by <see cref="GetRandomReporter"/>).</summary>
    public void AddGenericMessage(INpc author, string text, bool isSaved, int priority)
    {
        ArgumentNullException.ThrowIfNull(author);
        AddGenericMessage(new PersonaCommentator { id = author.GetId(), name = author.GetCompleteName().Trim() }, text, isSaved, priority, null);
    }

    public void AddGenericMessageFromRandomReporter(string content, bool shouldSave, int priority, string? gameScoreId) =>
        AddGenericMessage(RandomJournalist(), content, shouldSave, priority, gameScoreId);

    public PersonaMessage AddPollMessage(SportsTeam coachTeam, string text, string choice1, string choice2)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var poll = AddGenericMessage(coachTeam.getTeamCompleteName(false), text, false, 0, coachTeam.Id);
        poll.IsPoll = true;
        poll.PollOption1 = choice1;
        poll.PollOption1Votes = RandomExtension.RollGaussianD100();
        poll.PollOption2 = choice2;
        poll.PollOption2Votes = RandomExtension.RollGaussianD100();
        if (choice1 == choice2)
        {
            poll.PollOption1Votes = poll.PollOption2Votes;
        }

        SaveMessages();
        return poll;
    }

    /// <summary>One of the journalists, as a person of the league; none when the data has none.</summary>
    public INpc? GetRandomReporter() => personaData.listJournalists.Count == 0 ? null : AsPerson(RandomJournalist());

    public PersonaCommentator? GetCommentatorById(string id) => personaData.listCommentators.FirstOrDefault(c => c.id == id);

    public PersonaCommentator? GetJournalistById(string id) => personaData.listJournalists.FirstOrDefault(c => c.id == id);

    /// <summary>A nickname of a category that fits every player or the player's personality; none when the data has none.</summary>
    public PlayerNickname? GetNicknameForPlayer(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var category = personaData.listNicknameCategories.Where(c => c.id == 0 || c.id == player.Personality).ToList().Sample();
        var nickname = category?.listNicknames.Sample();
        return category == null || nickname == null ? null : new PlayerNickname(nickname.name, category.text, nickname.text);
    }

    /// <summary>Appends the post, drops the oldest above 24 and saves when asked.</summary>
    protected PersonaMessage Post(PersonaMessage post, bool shouldSave)
    {
        lock (_gate)
        {
            var feed = StoredFeed();
            feed.Add(post);
            if (feed.Count > MAX_PERSONA_MESSAGES)
            {
                feed.RemoveAt(0);
            }

            if (shouldSave)
            {
                SaveMessages();
            }
        }

        return post;
    }

    /// <summary>A uniformly drawn journalist; an empty list is an error of the data.</summary>
    protected PersonaCommentator RandomJournalist() => Pick(personaData.listJournalists, nameof(PersonaData.listJournalists));

    protected PersonaCommentator RandomCommentator() => Pick(personaData.listCommentators, nameof(PersonaData.listCommentators));

    protected string RandomFan() => Pick(personaData.listFans, nameof(PersonaData.listFans));

    /// <summary>A uniformly drawn template; an empty list makes its post impossible, which is an error of the data.</summary>
    protected static T Pick<T>(List<T>? list, string listName)
        where T : class =>
        list.Sample() ?? throw new InvalidOperationException("The feed templates hold no " + listName + ".");

    // The feed in memory is the stored one as soon as it has been read: an empty feed is read again.
    private List<PersonaMessage> StoredFeed()
    {
        var feed = listMessages.Get();
        if (feed.Count == 0)
        {
            listMessages.Forget();
            feed = listMessages.Get();
        }

        return feed;
    }

    // "First Last": the first word is the first name, the rest the name.
    private static GenericNpc AsPerson(PersonaCommentator commentator)
    {
        var blank = commentator.name.IndexOf(' ', StringComparison.Ordinal);
        return blank < 0
            ? new GenericNpc(commentator.id) { Name = commentator.name }
            : new GenericNpc(commentator.id) { FirstName = commentator.name[..blank], Name = commentator.name[(blank + 1)..] };
    }
}
