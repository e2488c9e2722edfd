using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>
/// The inbox engine shared by every sport: the slot's mail list ("PREFS_POSTMAN", at most 200 mails, oldest
/// first), the list operations of the inbox and news screens, and the typed senders, each of which draws a
/// template of "Data/postman", fills its tokens and stores the mail through <see cref="sendGenericMessage"/>.
/// </summary>
// Mails come from the day's worker task and from screens, never both at once (the home screen waits while a
// day runs); the gate only keeps the list whole should that ever change. Names typed or imported by the user
// are escaped where they enter a body, since the body is rich text.
public abstract partial class BasePostmanEngine : IInboxPostman, IFreeAgencyPostman
{
    public const string PREFS_POSTMAN = "PREFS_POSTMAN";
    public const int MAX_MESSAGES = 200;
    public const int MAX_NEWS_SHOWN = 16;
    public const string LINEBREAK = "<br/>";

    // The shared templates every sport's own are laid over.
    private const string SharedResource = "Data/postman";

    public const string FREE_AGENCY_TAG = "Free agency";
    public const string CONTRACT_EXTENSION_TAG = "Contract extension";
    public const string DRAFT_TAG = "Draft";
    public const string DRAFT_RANKINGS_TAG = "Draft Rankings";
    public const string MVP_BATTERS_RACE_TAG = "MVP Batters Race";
    public const string MVP_PITCHERS_RACE_TAG = "MVP Pitchers Race";
    public const string POWER_RANKINGS_TAG = "Power Rankings";
    public const string TRADES_TAG = "Trades";
    public const string LEGENDS_CONTEST_TAG = "Legends Contest";
    public const string POSITION_PLAYERS_YEAR_TAG = "Position players of the year";
    public const string DEFENSIVE_PLAYERS_YEAR_TAG = "Defensive players of the year";
    public const string MINOR_TEAM_TAG = "Minor Team";
    public const string BALLPARK_TAG = "Ballpark";
    public const string BALLPARK_AWARDS_TAG = "Ballpark Awards";
    public const string PLOT_TAG = "The Long Game";
    public const string RIVALRY_TAG = "The Rivalry";
    public const string ONDRAYA_TAG = "Visit Ondraya";
    public const string RATE_APP_TAG = "Rate the app";
    public const string CHAT_TAG = "Chat with the dev";
    public const string UNIVERSITY_TAG = "University";
    public const string TUTORIAL_TAG = "Welcome";
    public const string MP_TAG = "Multiplayer mode";
    public const string SUPERSTAR_TAG = "Superstar";
    public const string FRONT_OFFICE_TAG = "Front Office";
    public const string KWMAG_TAG = "KW mag";
    public const string SCOUT_TAG = "Scouts";
    public const string SCOUT_INT_TAG = "Int. Scouts";
    public const string PRODIGY_TAG = "The Prodigy";
    public const string HIGH_SCHOOL_TAG = "High School";
    public const string RINGS_TAG = "Rings";
    public const string OWNER_TAG = "Owner";
    public const string LEGACY_FP_TAG = "The Legacy";

    public const string CITY_TOKEN = "CITY";
    public const string COACH_TOKEN = "COACH";
    public const string TEAM_TOKEN = "TEAM";
    public const string MINOR_TEAM_TOKEN = "MINORTEAM";
    public const string MINOR_TEAM_COACH_TOKEN = "MINORTEAMCOACH";
    public const string PLAYER_TOKEN = "PLAYER";
    public const string BEST_OFFER_CITY_TOKEN = "BEST_OFFER_CITY";
    public const string RATING_TOKEN = "RATING";
    public const string PARK_DIRECTOR_TOKEN = "DIRECTOR";
    public const string PARK_TOKEN = "PARK";
    public const string EVENT_TOKEN = "EVENT";
    public const string ATTENDANCE_TOKEN = "ATTENDANCE";
    public const string SPONSOR_CEO = "CEO";
    public const string SPONSOR_COMPANY = "COMPANY";
    public const string UNIVERSITY_TOKEN = "UNIVERSITY";
    public const string CONTINENT_TOKEN = "CONTINENT";
    public const string SCOUT_TOKEN = "SCOUT";

    // The inbox mails a user who plays one player's career has no use for.
    private static readonly HashSet<string> ManagementTags =
    [
        FREE_AGENCY_TAG, CONTRACT_EXTENSION_TAG, DRAFT_TAG, TRADES_TAG, MINOR_TEAM_TAG, PLOT_TAG, RIVALRY_TAG,
        UNIVERSITY_TAG, TUTORIAL_TAG, SUPERSTAR_TAG,
    ];

    private readonly object _gate = new();

    // The templates are the largest text resource of the start and no screen before the first mail needs them.
    private Lazy<PostmanData>? templates;

    private readonly SlotCache<List<PostmanMessage>> listMessages;

    /// <summary>An inbox of the session's slot.</summary>
    protected BasePostmanEngine(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        Session = session;
        listMessages = new(session, PREFS_POSTMAN, () => []);
    }

    /// <summary>The session whose slot holds the mails and whose registry fills them.</summary>
    protected EngineSession Session { get; }

    /// <summary>The bold link to the player's card, named so that a namesake in the league is told apart.</summary>
    protected string Link(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return ("<link=player/" + player.Id + ">" + MarkupText.Escape(TextName(player)) + "</link>").Bold();
    }

    /// <summary>The player's name as a mail gives it: with his position and club where another league player shares it.</summary>
    protected string TextName(SportsPlayer player) =>
        NamesakeNaming.TextName(Session.Sport.LoadedSeason(Session), player, Session.Data.StringProvider);

    /// <summary>Names the sport's templates; they are read on the first mail that needs them.</summary>
    public abstract void Init();

    /// <summary>A mail from an unhappy player of the team; which player, the sport's rosters decide. None when nobody is that unhappy.</summary>
    public abstract void SendAngryPlayerMessage(SportsTeam coachTeam);

    /// <summary>The opening of free agency with some of the best players of the pool, as the sport lists them.</summary>
    public abstract void SendFreeAgencyOpeningMessage(List<SportsPlayer> players);

    /// <summary>A mail from a happy player of the team; none when nobody is that happy.</summary>
    public abstract void SendHappyPlayerMessage(SportsTeam coachTeam);

    /// <summary>Puts other templates behind the senders, for tests.</summary>
    internal void UseTemplates(PostmanData data) => templates = new(data);

    /// <summary>
    /// The templates, read on first use, once, by whichever thread comes first (a failed read is thrown to every
    /// use); a clear error when <see cref="Init"/> has not named them.
    /// </summary>
    protected PostmanData Data => templates?.Value ?? throw new InvalidOperationException("The inbox templates have not been read.");

    /// <summary>Sets where the templates are read from on their first use.</summary>
    protected void ReadTemplatesOnFirstUse(Func<PostmanData> read) => templates = new(read, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Reads, on first use, the shared templates with a sport's own resource laid over them.</summary>
    protected void ReadTemplatesOver(string ownResource) => ReadTemplatesOnFirstUse(() => TextOverlay.Read<PostmanData>(SharedResource, ownResource));

    public PostmanMessage SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews) =>
        sendGenericMessage(sender, subject, message, tag, null, null, isNews);

    /// <summary>
    /// The one place mails are made: the body gets the shared procedural pass, the mail is appended, the
    /// oldest mail goes above 200 whatever its kind, and the list is saved.
    /// </summary>
    public PostmanMessage sendGenericMessage(string? sender, string? subject, string? message, string? tag, string? tagId, string? senderTeamId, bool isNews)
    {
        var body = Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(message);
        var mail = new PostmanMessage(RandomExtension.GenerateId(), sender, subject, body, tag, tagId, senderTeamId, isNews);
        lock (_gate)
        {
            var list = GetListAllMessages();
            list.Add(mail);
            if (list.Count > MAX_MESSAGES)
            {
                list.RemoveAt(0);
            }

            SaveMessages();
        }

        return mail;
    }

    public List<PostmanMessage> GetListAllMessages()
    {
        lock (_gate)
        {
            return listMessages.Get();
        }
    }

    public List<PostmanMessage> GetListMessagesForInbox(bool isNews)
    {
        lock (_gate)
        {
            var newestFirst = GetListAllMessages().Where(mail => mail.IsNews == isNews).Reverse();
            return isNews ? newestFirst.Take(MAX_NEWS_SHOWN).ToList() : newestFirst.ToList();
        }
    }

    public void DeleteMessage(PostmanMessage message) => DeleteMessages([message]);

    /// <summary>Removes every stored mail held by the given list (by identity), then saves.</summary>
    public void DeleteMessages(List<PostmanMessage> listMessagesToRemove)
    {
        ArgumentNullException.ThrowIfNull(listMessagesToRemove);
        lock (_gate)
        {
            GetListAllMessages().RemoveAll(mail => listMessagesToRemove.Any(removed => ReferenceEquals(removed, mail)));
            SaveMessages();
        }
    }

    public void DeleteAllMessages()
    {
        lock (_gate)
        {
            GetListAllMessages().RemoveAll(mail => !mail.IsNews);
            SaveMessages();
        }
    }

    public void MarkAsRead(PostmanMessage message, bool shouldSave)
    {
        ArgumentNullException.ThrowIfNull(message);
        lock (_gate)
        {
            message.IsRead = true;
            if (shouldSave)
            {
                SaveMessages();
            }
        }
    }

    public void MarkNewsAsRead()
    {
        lock (_gate)
        {
            var unread = GetListAllMessages().Where(mail => mail.IsNews && !mail.IsRead).ToList();
            unread.ForEach(mail => mail.IsRead = true);
            if (unread.Count > 0)
            {
                SaveMessages();
            }
        }
    }

    public bool HasUnreadMessages(bool isNews)
    {
        lock (_gate)
        {
            return GetListAllMessages().Any(mail => mail.IsNews == isNews && !mail.IsRead);
        }
    }

    public void CleanInboxForMyPlayerMode(bool doesNotWantToManageStadium)
    {
        lock (_gate)
        {
            var marked = GetListAllMessages()
                .Where(mail => !mail.IsNews && mail.tag != null
                    && (ManagementTags.Contains(mail.tag) || (doesNotWantToManageStadium && mail.tag == BALLPARK_TAG)))
                .ToList();
            // Saved only when a mail went: the home asks on every redraw of a career.
            if (marked.Count > 0)
            {
                DeleteMessages(marked);
            }
        }
    }

    /// <summary>Writes the whole mail list to the current slot, synchronously.</summary>
    public void SaveMessages()
    {
        lock (_gate)
        {
            listMessages.Save();
        }
    }

    /// <summary>Drops the mails held in memory, so the next use reads the slot's record again (after the slot's records were put back).</summary>
    public void ForgetStoredMails()
    {
        lock (_gate)
        {
            listMessages.Forget();
        }
    }

    /// <summary>The bold, tappable link to the player.</summary>
    public static string MakePlayerLink(SportsPlayer player) => BaseProceduralTextEngine.MakePlayerLink(player, true);

    /// <summary>The gender pass for the player; the text unchanged without one.</summary>
    public static string ReplaceGenderTexts(string? text, SportsPlayer? player) => BaseProceduralTextEngine.ReplaceGenderTexts(text, player);
}
