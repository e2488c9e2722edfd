/*
 * Serves the studio API: player records, teams, match play and results, the contest, leaderboards
 * and a talk endpoint. Map repeats the same routes under each base, and all but three of them need
 * a ticket, from which the handlers take the account. Data is sent as form fields, query values or
 * route parts, checked here, and handed to a store whose outcome is turned into a reply.
 * "users/login" creates the online record that many other routes need, and they answer 404 without
 * it. A match takes two calls: a play route finds the opponent, and the matching "played" route
 * reports the score; a live-event result goes through the game backend's function instead.
 */
using Assets.Scripts.Models.MP;
using ZorServer.Boards;
using ZorServer.Contest;
using ZorServer.Data;
using ZorServer.Play;
using ZorServer.Security;
using ZorServer.Talk;

namespace ZorServer.Routes;

/// <summary>The studio backend's routes, served alike under each title's API base.</summary>
internal static class StudioRoutes
{
    /// <summary>
    /// Handlers are not told which base a call came through, so the titles work on the same stores.
    /// A base added here gets the complete set of routes.
    /// </summary>
    public static readonly string[] Bases = ["va22/api", "kjq21/api", "kw20/api"];

    /// <summary>
    /// The rate limiter has to have a policy registered under this very name. BackendRoutes uses it
    /// for its login as well.
    /// </summary>
    public const string OpenPolicy = "open";

    /// <summary>An uploaded team, form-encoded: its JSON may be up to 1 MiB, and the encoding can triple it.</summary>
    public const int LineupCap = 3 * LineupCheck.MaxBytes + 4096;

    public static void Map(IEndpointRouteBuilder app)
    {
        // Each base gets its own group, so the paths in MapBase are written relative to it.
        foreach (var prefix in Bases)
        {
            MapBase(app.MapGroup(prefix));
        }
    }

    private static void MapBase(RouteGroupBuilder api)
    {
        // This route and the next two are mapped on the base group, outside the ticketed one, so
        // they answer without a ticket and rely on the rate limit.
        api.MapGet("/", () => Replies.Ok("pong")).RequireRateLimiting(OpenPolicy);
        api.MapGet("newsletter", Newsletter).RequireRateLimiting(OpenPolicy);
        api.MapPost("public/fp/legacy/talk", LegacyTalkAsync).RequireRateLimiting(OpenPolicy);

        // The empty prefix changes no path; it lets one metadata entry cover the routes below.
        // Mapping a route on "api" instead would drop the ticket requirement.
        var user = api.MapGroup(string.Empty).WithMetadata(RequiresTicket.Instance);
        user.MapPost("users/login", LoginAsync);
        user.MapGet("users/me", MeAsync);
        user.MapGet("users/profile/{tag}", ProfileAsync).RequireRateLimiting(OpenPolicy);
        // A team is far larger than the other forms, so this route carries its own body cap.
        user.MapPost("game/lineup", LineupAsync).WithMetadata(new BodyCap(LineupCap));
        user.MapPost("game/play/ranked/play", RankedAsync);
        user.MapPost("game/play/liveEvent/play", LiveEventAsync);
        user.MapPost("game/play/unranked/{tag}", FriendlyAsync);
        user.MapPost("game/play/saga/play", SagaAsync);
        // The three "played" routes share one handler and differ only in the kind they pass, which
        // must match the kind of match that was opened.
        user.MapPost("game/play/ranked/played", (HttpContext c, MatchStore m, ReportResends r) => PlayedAsync(c, m, r, MatchStore.Ranked));
        user.MapPost("game/play/contest/played", (HttpContext c, MatchStore m, ReportResends r) => PlayedAsync(c, m, r, MatchStore.Contest));
        // This path also fits "unranked/{tag}" above. Routing prefers the literal segment over the
        // parameter, whatever the order of mapping, so "played" ends up here.
        user.MapPost("game/play/unranked/played", (HttpContext c, MatchStore m, ReportResends r) => PlayedAsync(c, m, r, MatchStore.Friendly));
        user.MapGet("tournament/active", async (TournamentStore tournaments) => Replies.Json(await tournaments.ActiveAsync()));
        user.MapPost("tournament/join", RegisterAsync);
        user.MapPost("tournament/joinFranchise", JoinFranchiseAsync);
        user.MapPost("tournament/leaveFranchise", LeaveFranchiseAsync);
        user.MapGet("users/leaderboards", LeaderboardAsync).RequireRateLimiting(OpenPolicy);
        // Passes the world board's id directly, since LeaderboardAsync refuses that id when it
        // comes from the query.
        user.MapGet("users/leaderboards/world", (HttpContext c, LeaderboardStore boards) => BoardAsync(c, boards, LeaderboardStore.World))
            .RequireRateLimiting(OpenPolicy);
        user.MapGet("history", async (HistoryStore history) => Replies.Json(await history.LatestAsync()));
    }

    private static Task<IFormCollection> FormOf(HttpContext context) => RequestForm.ReadAsync(context);

    // The tag a device sends is ignored: the account's tag was fixed by its first game-backend login.
    private static async Task<IResult> LoginAsync(HttpContext context, AccountStore accounts, MpUserStore users, LiveEventStore liveEvents)
    {
        var account = GuardMiddleware.AccountOf(context);
        // The guard has already accepted the ticket, so an account without a tag is broken data on
        // the server and not a mistake by the device; hence an exception instead of a refusal.
        var tag = await accounts.TagOfAsync(account) ?? throw new InvalidOperationException("A ticket names a missing account.");
        // The record has to be ensured before OwnAsync reads it back for the reply. EnsureAsync
        // and GrantStartAsync run at each login, not just the first, so both must bear being
        // repeated.
        await users.EnsureAsync(account, tag);
        await liveEvents.GrantStartAsync(account);
        return Replies.Json(await users.OwnAsync(account));
    }

    /// <summary>
    /// Reads without creating: until "users/login" has made the record, the answer is 404.
    /// </summary>
    private static async Task<IResult> MeAsync(HttpContext context, MpUserStore users) =>
        await users.OwnAsync(GuardMiddleware.AccountOf(context)) is { } user ? Replies.Json(user) : Replies.NotFound("No online account yet.");

    /// <summary>
    /// A malformed tag is refused with 400, while a well-formed tag that nobody has gets a 200.
    /// </summary>
    private static async Task<IResult> ProfileAsync(string tag, MpUserStore users)
    {
        if (!AccountStore.IsGamerTag(tag))
        {
            return Replies.BadRequest("Not a gamer tag.");
        }

        // An unknown tag is an empty record, as the game reads "no such user" from a record without a tag.
        return await users.PublicByTagAsync(tag) is { } user ? Replies.Json(user) : Results.Text("{}", "application/json");
    }

    private static async Task<IResult> LineupAsync(HttpContext context, MpUserStore users)
    {
        // A missing field gives an empty string, not null. Both the check and the summary run on
        // whatever was sent, so LineupSummary.Read also sees text that LineupCheck has refused.
        var team = (await FormOf(context))["team"].ToString();
        var refusal = LineupCheck.Refusal(team);
        var summary = LineupSummary.Read(team);
        // The check's own reason is preferred; the general text is used only when the check passed
        // but no summary could be read.
        if (refusal != null || summary == null)
        {
            return Replies.BadRequest(refusal ?? "The team is not a team.");
        }

        // The summary and the full text are saved in one call. A result other than 1 is taken to
        // mean that the account has no record to save into.
        return await users.SaveLineupAsync(GuardMiddleware.AccountOf(context), summary, team) == 1
            ? Replies.Ok()
            : Replies.NotFound("No online account yet.");
    }

    // The contest game shares the ranked route, told apart by its flag.
    private static async Task<IResult> RankedAsync(HttpContext context, MatchStore matches)
    {
        var account = GuardMiddleware.AccountOf(context);
        // Only "true", in any letter case, picks the contest; a missing flag or other text means a
        // ranked game.
        var contest = string.Equals((await FormOf(context))["isContest"].ToString(), "true", StringComparison.OrdinalIgnoreCase);
        var (opponent, failure) = contest ? await matches.PlayContestAsync(account) : await matches.PlayRankedAsync(account);
        // The opponent is sent only when there was no failure. Lack of energy and a missing
        // registration are 409 with different error types, while a failure without its own arm
        // reads as no opponent found.
        return failure switch
        {
            MatchStore.PlayFailure.None => Replies.Json(opponent),
            MatchStore.PlayFailure.NoAccount => Replies.NotFound("No online account yet."),
            MatchStore.PlayFailure.NoEnergy => Replies.Error(StatusCodes.Status409Conflict, ErrorTypes.NoEnergy, "No energy left."),
            MatchStore.PlayFailure.NotRegistered => Replies.Error(StatusCodes.Status409Conflict, ErrorTypes.NotRegistered, "Not registered for the contest."),
            _ => Replies.NotFound("No opponent was found."),
        };
    }

    private static async Task<IResult> LiveEventAsync(HttpContext context, MatchStore matches, LiveEventStore liveEvents, TimeProvider clock)
    {
        var account = GuardMiddleware.AccountOf(context);
        // The event is checked before the energy, so a player with none left hears "not available"
        // when no event is running, and "no energy" only during one.
        if (!LiveEventStore.IsRunning(await liveEvents.CurrentAsync(), clock.GetUtcNow().ToUnixTimeMilliseconds()))
        {
            return Replies.Error(StatusCodes.Status409Conflict, ErrorTypes.NotAvailable, "No live event is running.");
        }

        // Zero or less stops the call before an opponent is looked for.
        if (await liveEvents.EnergyAsync(account) <= 0)
        {
            return Replies.Error(StatusCodes.Status409Conflict, ErrorTypes.NoEnergy, "No live-event energy left.");
        }

        var (opponent, failure) = await matches.PlayLiveEventAsync(account);
        // Energy and the running event were dealt with above, so only a missing account gets its
        // own arm here; other failures are answered as no opponent.
        return failure switch
        {
            MatchStore.PlayFailure.None => Replies.Json(opponent),
            MatchStore.PlayFailure.NoAccount => Replies.NotFound("No online account yet."),
            _ => Replies.NotFound("No opponent was found."),
        };
    }

    private static async Task<IResult> FriendlyAsync(HttpContext context, string tag, AccountStore accounts, MpUserStore users, MatchStore matches, FriendlyThrottle throttle)
    {
        if (!AccountStore.IsGamerTag(tag))
        {
            return Replies.BadRequest("Not a gamer tag.");
        }

        var account = GuardMiddleware.AccountOf(context);
        // The permit is taken before the checks below, so a request refused for a missing account,
        // the player's own tag or a rival without a team still uses one up. A malformed tag,
        // refused above, costs nothing.
        if (!throttle.Throttle.TryTake(account))
        {
            return Replies.Error(StatusCodes.Status429TooManyRequests, ErrorTypes.Throttled, "Too many friendly games; wait a minute.");
        }

        // The record is fetched only to learn whether it exists; the friendly is opened for the
        // account id.
        if (await users.OwnAsync(account) == null)
        {
            return Replies.NotFound("No online account yet.");
        }

        var own = await accounts.TagOfAsync(account);
        if (own == tag)
        {
            return Replies.BadRequest("A friendly game needs another user.");
        }

        // The team is asked for because this record is what the device receives as its opponent.
        // The pattern below turns away both an unknown tag and a user without a team.
        var opponent = await users.PublicByTagAsync(tag, withTeam: true);
        if (opponent is not { HasTeam: true })
        {
            return Replies.NotFound("That user has no team.");
        }

        // The match is opened before the reply goes out, so it exists by the time the device
        // reports to "unranked/played"; a report without an open match is refused there.
        await matches.OpenFriendlyAsync(account, opponent);
        return Replies.Json(opponent);
    }

    // The answer's Points is the saga energy left, as the device reads it; none left is a refusal in the same shape.
    private static async Task<IResult> SagaAsync(HttpContext context, MatchStore matches) =>
        await matches.PlaySagaAsync(GuardMiddleware.AccountOf(context)) switch
        {
            null => Replies.NotFound("No online account yet."),
            -1 => Replies.Json(new MpApiResponse { success = false, error = "No saga energy left.", errorType = ErrorTypes.NoEnergy, Points = 0 }),
            var left => Replies.Json(new MpApiResponse { success = true, Points = left.Value }),
        };

    /// <summary>
    /// Turns the two reciprocals back into scores and reports them. With d = 0.05 the home score is
    /// 20, with v = "0,04" the visitor has 25, and "Infinity" is 0. A value of 0.005 would be 200,
    /// above the maximum of 150, so the report is refused.
    /// </summary>
    private static async Task<IResult> PlayedAsync(HttpContext context, MatchStore matches, ReportResends resends, string kind)
    {
        var form = await FormOf(context);
        var opponent = form["opponent"].ToString();
        var home = ScoreText.Read(form["d"]);
        var visitor = ScoreText.Read(form["v"]);
        // Null marks an unreadable score and is kept apart from 0, which is a valid result.
        if (!AccountStore.IsGamerTag(opponent) || home == null || visitor == null)
        {
            return Replies.BadRequest("The result is not readable.");
        }

        var account = GuardMiddleware.AccountOf(context);
        var (outcome, points) = await matches.ReportWithPointsAsync(account, kind, opponent, home.Value, visitor.Value);
        // Handles a device that reports again after losing the answer. The match is no longer open
        // then, so the resend record is asked about the same account, kind, opponent and scores;
        // if it was counted, the earlier points are returned as a success. It is asked only after
        // the normal report found no open match, so a first report takes the usual way.
        if (outcome == MatchStore.ReportOutcome.NoOpenMatch && await resends.CountedPointsAsync(account, kind, opponent, home.Value, visitor.Value) is { } counted)
        {
            (outcome, points) = (MatchStore.ReportOutcome.Accepted, counted);
        }

        // Each outcome other than Accepted is answered as no open match, so a new outcome in the
        // store would need its own arm to be told apart.
        return outcome switch
        {
            MatchStore.ReportOutcome.Accepted => Replies.Json(new MpApiResponse { success = true, Points = points }),
            _ => Replies.Error(StatusCodes.Status409Conflict, ErrorTypes.NoOpenMatch, "No open match against that opponent."),
        };
    }

    // A refused join, registration or leave is a rule of the contest, not a fault: it answers 200 with success false,
    // the shape the devices read a refusal from.
    private static async Task<IResult> RegisterAsync(HttpContext context, TournamentStore tournaments) =>
        await tournaments.RegisterAsync(GuardMiddleware.AccountOf(context)) == TournamentStore.Refusal.None
            ? Replies.Json(await tournaments.ActiveAsync())
            : Replies.Error(StatusCodes.Status200OK, ErrorTypes.NoFranchise, "Join a franchise first.");

    private static async Task<IResult> JoinFranchiseAsync(HttpContext context, TournamentStore tournaments)
    {
        var form = await FormOf(context);
        // A missing field fails to parse and is refused like any other text. Whether a parsed
        // number names a franchise is left to the store.
        if (!int.TryParse(form["franchiseId"], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id))
        {
            return Replies.BadRequest("Not a franchise id.");
        }

        // The unnamed arm is read as already being in a franchise; a new refusal value without its
        // own arm would get that message too.
        return await tournaments.JoinFranchiseAsync(GuardMiddleware.AccountOf(context), id) switch
        {
            TournamentStore.Refusal.None => Replies.Ok(),
            TournamentStore.Refusal.UnknownFranchise => Replies.BadRequest("No such franchise."),
            TournamentStore.Refusal.NoAccount => Replies.NotFound("No online account yet."),
            _ => Replies.Error(StatusCodes.Status200OK, ErrorTypes.NoFranchise, "Already in a franchise."),
        };
    }

    /// <summary>
    /// The last arm stands for too many points, and its text takes the limit from the store's
    /// constant, so message and rule change together.
    /// </summary>
    private static async Task<IResult> LeaveFranchiseAsync(HttpContext context, TournamentStore tournaments) =>
        await tournaments.LeaveFranchiseAsync(GuardMiddleware.AccountOf(context)) switch
        {
            TournamentStore.Refusal.None => Replies.Ok(),
            TournamentStore.Refusal.NoAccount => Replies.NotFound("No online account yet."),
            TournamentStore.Refusal.NoFranchise => Replies.Error(StatusCodes.Status200OK, ErrorTypes.NoFranchise, "Not in a franchise."),
            _ => Replies.Error(StatusCodes.Status200OK, ErrorTypes.TooManyPoints,
                "More than " + TournamentStore.MaxPointsToLeave.ToString(System.Globalization.CultureInfo.InvariantCulture) + " contest points: stay until the week ends."),
        };

    // "world" has its own address; asked by name here it is unknown, as the devices never ask so.
    private static Task<IResult> LeaderboardAsync(HttpContext context, LeaderboardStore boards)
    {
        // Without the query value the id is an empty string, which goes through the same IsBoard
        // test as any other text.
        var id = context.Request.Query["leaderboard"].ToString();
        return LeaderboardStore.IsBoard(id) && id != LeaderboardStore.World
            ? BoardAsync(context, boards, id)
            : Task.FromResult(Replies.BadRequest("No such leaderboard."));
    }

    /// <summary>
    /// Both leaderboard routes end here. The account goes along with the board's id, so the reply
    /// can depend on who asks, which is why even the world board sits behind a ticket.
    /// </summary>
    private static async Task<IResult> BoardAsync(HttpContext context, LeaderboardStore boards, string id) =>
        Replies.Json(await boards.BoardAsync(GuardMiddleware.AccountOf(context), id));

    // Nothing of the sign-up is kept: the address is checked for shape and forgotten.
    private static IResult Newsletter(HttpContext context)
    {
        var email = context.Request.Query["email"].ToString();
        return IsEmail(email) ? Replies.Ok() : Replies.BadRequest("Not an e-mail address.");
    }

    internal static bool IsEmail(string email)
    {
        if (email.Length is < 3 or > 254 || email.Any(char.IsWhiteSpace))
        {
            return false;
        }

        var at = email.IndexOf('@', StringComparison.Ordinal);
        // The first and last position agree only when there is exactly one sign. Without one,
        // IndexOf gives -1 and the first test already fails.
        return at > 0 && at == email.LastIndexOf('@') && at < email.Length - 1;
    }

    /// <summary>
    /// Answers without a ticket, and so works from the form fields alone, with no account behind
    /// them.
    /// </summary>
    private static async Task<IResult> LegacyTalkAsync(HttpContext context, LegacyTalk talk)
    {
        var form = await FormOf(context);
        var message = form["message"].ToString();
        // Length is tested first, so an overlong message gets 413 even when its stage is
        // unreadable too.
        if (message.Length > LegacyTalk.MaxMessageLength)
        {
            return Replies.Error(StatusCodes.Status413PayloadTooLarge, ErrorTypes.TooLong, "The message is too long.");
        }

        // A stage that cannot be read is null and refuses the request, as does a message of
        // nothing but white space.
        var stage = LegacyTalk.StageOf(form["relationshipState"]);
        if (string.IsNullOrWhiteSpace(message) || stage == null)
        {
            return Replies.BadRequest("The message is not readable.");
        }

        // Empty parts are dropped but spaces are kept: "a,,b" gives two traits, and "a, b" gives
        // "a" and " b". A missing field gives an empty array.
        var traits = form["partnerPersonalityTraits"].ToString().Split(',', StringSplitOptions.RemoveEmptyEntries);
        // The player's name and city are not tested here, so Reply has to cope with either being
        // absent.
        return Replies.Json(talk.Reply(message, stage.Value, traits, form["playerName"], form["city"]));
    }
}
