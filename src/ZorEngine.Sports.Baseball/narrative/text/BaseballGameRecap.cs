/*
 * Turns the stored plate-appearance records of a played game into article text, picking sentence
 * samples at random and filling their upper-case tokens. Write is the entry point: it builds the
 * introduction, the told half-innings, the starters' reports and the conclusion in reading order,
 * then tidies the joined text. Inning walks the records of one half, carrying the outs,
 * strikeouts, hits and running score that decide which samples fit and when the telling stops.
 * Pieces meet roughly, so Close repairs a half and Tidy the whole body. A sample list with nothing
 * for the case at hand throws out of Write.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Baseball;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The recap of one played game: an introduction for the kind of game, up to three told half-innings, each starter's
/// report and the standings, from the game's record of plate appearances.
/// </summary>
internal sealed partial class BaseballGameRecap(BaseballRecapData data, BaseballPersonaEngine? persona)
{
    /// <summary>
    /// Hotspots past this count go untold, in the order the shape lists them: with five, the last
    /// two are dropped.
    /// </summary>
    public const int MaxToldHalves = 3;

    /// <summary>
    /// Used with two different edges: the telling of a half can stop once three runs are reached,
    /// while Close adds its summary sentence only above three. A half of three runs gets no
    /// summary, one of four can.
    /// </summary>
    private const int ManyRuns = 3;
    // A season writes the recap of every game of the user's club: one interview a game at most reaches the feed,
    // and only now and then, or the feed would be nothing but quotes read again and again.
    private const int InterviewPostRoll = 25;
    /// <summary>
    /// The type that marks home run quotes in the interview samples. It takes the place of the
    /// scoring type in that lookup, so samples of this type must exist beside those of the scoring
    /// types.
    /// </summary>
    private const int HomeRunInterview = 4;

    private static readonly string Paragraph = Environment.NewLine + Environment.NewLine;

    private static string NewLine => Environment.NewLine;

    /// <summary>The title and the body, unfilled by the word lists (the article's store gives them the full pass).</summary>
    public (string Title, string Body, BaseballGameShape Shape) Write(
        BaseballGameScore score, BaseballTeam winner, BaseballTeam loser, PellamTeamStats winnerStats, PellamTeamStats loserStats, bool isPlayoffs)
    {
        // Also handed back to the caller, who thus need not work it out from the score again.
        var shape = BaseballGameShape.Of(score);
        // Both clubs must be the ones of this score: a home id that isn't the winner's is taken to
        // be the loser's without a check, and the visitor is then simply the other one.
        var home = score.homeTeamId == winner.Id ? winner : loser;
        var visitor = home == winner ? loser : winner;
        var winnerScore = Math.Max(shape.HomeScore, shape.VisitorScore);
        var loserScore = Math.Min(shape.HomeScore, shape.VisitorScore);

        // Reset before any half is told, so the limit of one posted interview counts per recap
        // even when one instance writes several.
        _interviewPosted = false;
        var body = new StringBuilder(Introduction(winner, loser, home, winnerScore, loserScore, shape.GameType)).Append(Paragraph);
        foreach (var spot in shape.Hotspots.Take(MaxToldHalves))
        {
            // The results are kept by batting side and inning number. An inning without an entry
            // becomes an empty list, for which Inning returns an empty text.
            var hits = (spot.IsHomeTeam ? score.HomeHitResults : score.VisitorHitResults).GetValueOrDefault(spot.Inning) ?? [];
            body.Append(Inning(spot, hits, home, visitor, shape.GameType)).Append(Paragraph);
        }

        body.Append(PitchingReports(score, home, visitor)).Append(Paragraph)
            .Append(Conclusion(winner, loser, winnerStats, loserStats, winnerScore, loserScore, shape.GameType, isPlayoffs));
        // The title is drawn after the whole body, so moving this call would change the order of
        // random draws. Only the body passes through Tidy; Title raises its own first letter.
        return (Title(shape.GameType, winner, loser), Tidy(body.ToString()), shape);
    }

    /// <summary>"no hits", "one run", "12 innings": a count in words up to nine, the noun agreeing.</summary>
    public static string PluralizeWithNo(string word, int count) =>
        count == 0 ? "no " + word + "s" : (Strings.numberToWords(count) + " " + Strings.pluralize(word, count)).TrimStart();

    private string Introduction(BaseballTeam winner, BaseballTeam loser, BaseballTeam home, int winnerScore, int loserScore, int gameType)
    {
        // The samples must cover each game type that occurs, as this lookup has no wildcard type
        // and an unmatched type throws.
        var text = Pick(data.ArticleIntros, s => s.Type == gameType, nameof(data.ArticleIntros));
        // Longer tokens are listed ahead of the ones they contain, WINNERSCORE and ADJSCORE before
        // SCORE and WINNER; keep that order when adding a token.
        return Fill(
            text,
            ("GAMECITY", BoldName(home.City)),
            ("WINNERSCORE", Number(winnerScore)),
            ("LOSERSCORE", Number(loserScore)),
            ("ADJSCORE", ScoreAdjective(winnerScore - loserScore)),
            ("SCORE", Number(winnerScore) + "-" + Number(loserScore)),
            ("WINNER", LowerCompleteName(winner)),
            ("LOSER", LowerCompleteName(loser)));
    }

    /// <summary>
    /// Maps the margin to a band: 1 run gives 0, 2 gives 1, 3 or 4 give 2, 5 to 7 give 3, and 8 or
    /// more give 4. A list shorter than five uses its last word for the bands beyond it, and an
    /// empty list leaves the adjective blank.
    /// </summary>
    private string ScoreAdjective(int margin)
    {
        var band = margin switch { <= 1 => 0, 2 => 1, <= 4 => 2, <= 7 => 3, _ => 4 };
        return data.ScoreAdjectives.Count == 0 ? string.Empty : data.ScoreAdjectives[Math.Min(band, data.ScoreAdjectives.Count - 1)];
    }

    /// <summary>
    /// Tells one half from its records in order. Each action's text depends on what came before it,
    /// so the counters are read first and moved only after the description is built.
    /// </summary>
    private string Inning(BaseballHotspot spot, List<GameHit> hits, BaseballTeam home, BaseballTeam visitor, int gameType)
    {
        var batting = spot.IsHomeTeam ? home : visitor;
        var pitching = spot.IsHomeTeam ? visitor : home;
        // The first record of a half carries the id of the pitcher who opened it, despite the
        // field's name. That pitcher is named throughout the half; if the fielding club doesn't
        // know the id, the half is left out.
        var pitcher = hits.Count == 0 ? null : pitching.getPitcherById(hits[0].hitterId);
        if (pitcher == null)
        {
            return string.Empty;
        }

        var half = new HalfInning(spot);
        // The introduction is chosen by the score change over the whole half, whereas the hits
        // below use the change each of them made.
        var text = new StringBuilder(InningIntroduction(spot.IsHomeTeam, batting, BaseballHotspot.ScoringType(spot.IsHomeTeam, spot.BeforeHome, spot.AfterHome, spot.BeforeVisitor, spot.AfterVisitor), spot.Inning));
        // The two follow flags say whether the next out or the next hit may be joined to the
        // previous clause instead of opening a sentence; stop ends the loop and summarize lets
        // Close add up the runs.
        bool isOutFollow = false, isHitFollow = false, stop = false, summarize = false;
        int hitsCount = 0, outs = 0, k = 0, inningRuns = 0;
        for (var i = 0; i < hits.Count && !stop; i++)
        {
            var record = hits[i];
            // Records that name nobody in the batting club, such as the pitcher's own, are passed
            // over here. Run records do name a batter but match no case below; RunsFor has already
            // read those that belong to a hit.
            if (batting.getBatterById(record.hitterId) is not { } batter)
            {
                continue;
            }

            switch (record.result)
            {
                case GameHit.OUT:
                    // The out count passed is the one before this out, so the first out of a half
                    // looks for samples with 0.
                    text.Append(OutDescription(pitcher, batter, hitsCount, outs, isOutFollow));
                    (isOutFollow, isHitFollow) = (true, false);
                    outs++;
                    break;
                case GameHit.WALK:
                    text.Append(Fill(Pick(data.WalkLabels, nameof(data.WalkLabels)), ("PITCHER", DoubleBold(pitcher)), ("BATTER", DoubleBold(batter)), ("PITCH", Pick(data.PitchLabels, nameof(data.PitchLabels)))));
                    (isOutFollow, isHitFollow) = (false, false);
                    break;
                case GameHit.STRIKEOUT:
                    text.Append(StrikeoutDescription(pitcher, batter, k, outs, isOutFollow));
                    outs++;
                    k++;
                    (isOutFollow, isHitFollow) = (true, false);
                    break;
                case GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE or GameHit.HOMERUN or GameHit.SACRIFICE or GameHit.ERROR:
                    // The batting side's score in the game so far, not just in this half, taken
                    // before the runs of this hit are added.
                    var before = half.Batting;
                    // Begin has to come before Add: it makes the current score the "before" of
                    // this action, so that ScoringType compares the score just ahead of the hit
                    // with the one just after it.
                    half.Begin();
                    var runs = RunsFor(hits, i);
                    inningRuns += runs.Count;
                    half.Add(runs.Count);
                    text.Append(HitDescription(batting, pitcher, batter, record.result, hitsCount, isHitFollow, runs, half.ScoringType));
                    // A home run ends the telling at once. Otherwise it takes a scoring hit, a
                    // side that already had runs and three or more told in this half: from 2-0, a
                    // two-run double goes on, and the single that brings a third run stops.
                    if (record.result == GameHit.HOMERUN || (runs.Count > 0 && before > 0 && inningRuns >= ManyRuns))
                    {
                        (stop, summarize) = (true, true);
                    }

                    // A scoring hit ends in an interview on a line of its own, so the next hit
                    // can't be joined to it and has to open a new sentence.
                    isHitFollow = runs.Count == 0;
                    hitsCount++;
                    isOutFollow = false;
                    // Once the side has reached its final score of the half nothing decisive is
                    // left, and the remaining outs are not told.
                    stop |= half.Batting >= half.FinalBatting;
                    break;
            }
        }

        return Close(summarize, spot.IsTakingLeadInning, hits, batting, pitching, text.ToString(), gameType, pitcher);
    }

    /// <summary>
    /// The scoring type must have a sample of its own, as no wildcard is accepted here.
    /// </summary>
    private string InningIntroduction(bool isHome, BaseballTeam batting, int scoringType, int inning)
    {
        var text = Pick(data.InningIntros, s => s.Type == scoringType, nameof(data.InningIntros));

        // The visitors bat in the top of an inning, the home side in the bottom.
        return Fill(text, ("OTEAM", City(batting)), ("INNINGDIR", isHome ? data.BottomLabel : data.TopLabel), ("INNING", Strings.getOrdinalFor(inning)));
    }

    /// <summary>
    /// Picks a sample by the outs and hits so far in the half, -1 in a sample standing for any
    /// number. When the out follows another, the pitcher's name at its start becomes a pronoun
    /// before the clause is linked on.
    /// </summary>
    private string OutDescription(BaseballPitcher pitcher, BaseballBatter batter, int hits, int outs, bool isFollow)
    {
        var text = Pick(data.OutsLabels, s => s.Outs is -1 || s.Outs == outs, s => s.Hits is -1 || s.Hits == hits, nameof(data.OutsLabels));
        // OUT may be replaced only after Action has filled OUTNUMBER, which begins with the same
        // letters; the other way round would break that token apart.
        text = BaseProceduralTextEngine.ReplaceGenderTexts(Action(text, pitcher, batter, outs).Replace("OUT", Pick(data.OutLabels, nameof(data.OutLabels)), StringComparison.Ordinal), batter);
        return isFollow ? Follow(LeadingPitcher(text, pitcher, pitcher.GetGenderArticle())) : text;
    }

    /// <summary>
    /// Like an out, but chosen by the strikeouts already told in this half. A leading pitcher's
    /// name is dropped altogether when the clause follows another, so the verb reads on from the
    /// previous subject.
    /// </summary>
    private string StrikeoutDescription(BaseballPitcher pitcher, BaseballBatter batter, int k, int outs, bool isFollow)
    {
        var text = Pick(data.KLabels, s => s.KCount is -1 || s.KCount == k, s => s.Outs is -1 || s.Outs == outs, nameof(data.KLabels));
        text = BaseProceduralTextEngine.ReplaceGenderTexts(Action(text, pitcher, batter, outs), batter);
        return isFollow ? Follow(LeadingPitcher(text, pitcher, string.Empty)) : text;
    }

    // The tokens an out and a strikeout share.
    private string Action(string text, BaseballPitcher pitcher, BaseballBatter batter, int outs) => Fill(
        text,
        ("PITCHERD", PitcherDescription(pitcher)),
        ("PITCHER", DoubleBold(pitcher)),
        ("BATTER", DoubleBold(batter)),
        ("POSITION", Plain(batter.preferedPosition)),
        ("PITCH", Pick(data.PitchLabels, nameof(data.PitchLabels))),
        ("SPEED", RandomExtension.NextInt(85, 99).ToString(CultureInfo.InvariantCulture) + "mph"),
        ("OUTNUMBER", Strings.getOrdinalFor(outs + 1)));

    /// <summary>
    /// Builds the clause for a batter reaching base or bringing in a run. It closes with a full
    /// stop when nobody scored; otherwise ScoringLabel finishes the sentence and adds the quote.
    /// </summary>
    private string HitDescription(BaseballTeam batting, BaseballPitcher pitcher, BaseballBatter batter, int result, int hitsCount, bool isFollow, List<GameHit> runs, int scoringType)
    {
        var verb = result switch
        {
            GameHit.SINGLE => "singled",
            GameHit.DOUBLE => "doubled",
            GameHit.TRIPLE => "tripled",
            GameHit.HOMERUN => "homered",
            GameHit.SACRIFICE => "hit a sac fly",
            GameHit.ERROR => "reached on an error",
            _ => "hit",
        };
        var text = Pick(data.HitsLabels, s => s.HitsCount is -1 || s.HitsCount == hitsCount, nameof(data.HitsLabels));
        text = Fill(text, ("BATTER", DoubleBold(batter)), ("PITCHER", DoubleBold(pitcher)), ("PITCH", Pick(data.PitchLabels, nameof(data.PitchLabels))), ("SPEED", RandomExtension.NextInt(85, 99).ToString(CultureInfo.InvariantCulture) + "mph"), ("HITVERB", verb));
        text = BaseProceduralTextEngine.ReplaceGenderTexts(text, batter);
        if (isFollow)
        {
            // The previous hit has already named the pitcher, so "off" or "from" him is cut. This
            // works only after the fill above, since it searches for the finished name and not for
            // the token.
            text = Follow(text.Replace(" off " + DoubleBold(pitcher), string.Empty, StringComparison.Ordinal).Replace(" from " + DoubleBold(pitcher), string.Empty, StringComparison.Ordinal));
        }

        return text + (runs.Count == 0 ? ". " : ScoringLabel(batting, runs, scoringType, result, batter, pitcher));
    }

    /// <summary>
    /// Finishes a scoring hit with the runners who came home, a phrase for the kind of score, and a
    /// quote between line breaks. The batter is left out of the scorers, so a two-run homer names
    /// only the runner although the noun is "runs".
    /// </summary>
    private string ScoringLabel(BaseballTeam batting, List<GameHit> runs, int scoringType, int result, BaseballBatter batter, BaseballPitcher pitcher)
    {
        var scorers = runs.Where(run => run.hitterId != batter.Id).Select(run => Plain(batting.getBatterById(run.hitterId)?.Name)).ToList();
        var word = runs.Count == 1 ? "run" : "runs";

        // A batter who drives in only himself scores nobody: the label then reads on from the hit.
        var label = scorers.Count == 0 ? string.Empty : ", scoring " + Names(scorers);
        label += Pick(data.RunsLabels, s => s.Type == scoringType, nameof(data.RunsLabels)).Replace("RUN", word, StringComparison.Ordinal);

        // A home run takes its own quotes whatever it did to the score; other hits take those of
        // their scoring type.
        var kind = result == GameHit.HOMERUN ? HomeRunInterview : scoringType;
        var interview = data.RunsInterviews.Where(s => s.Type == kind).ToList();
        var chosen = interview.Count == 0 ? throw new InvalidOperationException("The recap templates hold no " + nameof(data.RunsInterviews) + " of type " + kind + ".") : interview.Sample();
        var said = Fill(
            chosen.Message,
            ("PITCHERD", PitcherDescription(pitcher)),
            ("PITCHER", DoubleBold(pitcher)),
            ("BATTERD", BatterDescription(batter)),
            ("BATTER", DoubleBold(batter)),
            ("RUN", word),
            ("COACH", BaseballNames.Manager(batting)));
        said = BaseProceduralTextEngine.ReplaceGenderTexts(said, batter);
        // The roll is made only for a quote fit for the feed while none has been posted, so the
        // number of random draws differs from recap to recap. The flag is set even without a
        // persona engine.
        if (chosen.CanBeUsedForPersona && !_interviewPosted && RandomExtension.RollD100() <= InterviewPostRoll)
        {
            _interviewPosted = true;
            persona?.AddRecapInterview(said);
        }

        return label + NewLine + said + NewLine;
    }

    // "A", "A and B", "A, B and C".
    private static string Names(List<string> names) =>
        names.Count < 2 ? string.Concat(names) : string.Join(", ", names[..^1]) + " and " + names[^1];

    /// <summary>
    /// Chooses how to call the pitcher from one draw between 0 and 100. The samples are read by
    /// fixed position, so the list needs at least ten entries in their set order.
    /// </summary>
    private string PitcherDescription(BaseballPitcher pitcher)
    {
        var d = data.PitcherAltDescriptions;
        var x = RandomExtension.NextDouble() * 100;
        if (x < 15)
        {
            return pitcher.hand == BaseballPlayer.HAND_LEFT ? d[RandomExtension.RollD100() >= 50 ? 1 : 0] : d[2];
        }

        // A pitcher who is no all-star, legend or rookie falls through to the switch, where
        // anything under 50 gives d[5]; for him that phrase covers 15 to 50.
        if (x < 35)
        {
            if (pitcher.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR)
            {
                return d[3];
            }

            // Only a legend carries an id of his own; an ordinary pitcher goes on to the next case.
            if (pitcher.IsLegendary())
            {
                return d[4];
            }

            if (pitcher.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
            {
                return d[8];
            }
        }

        // Between 60 and 70 a nickname wins over the MVP phrase, and a pitcher with neither goes
        // by his name, as he does from 70 up.
        return x switch
        {
            < 50 => d[5],
            < 60 => pitcher.IsStarter ? d[6] : d[7],
            < 70 when !string.IsNullOrEmpty(pitcher.Nickname) => Plain(pitcher.Nickname),
            < 70 when pitcher.IsMvp() => d[9],
            _ => BoldName(pitcher.Name),
        };
    }

    /// <summary>
    /// The batter's counterpart, with its own list read by fixed position, which needs at least six
    /// entries. Rolls above 58 give the plain name.
    /// </summary>
    private string BatterDescription(BaseballBatter batter)
    {
        var d = data.BatterAltDescriptions;
        var r = RandomExtension.RollD100();
        if (r < 9)
        {
            return d[batter.hand != 0 ? 1 : 0];
        }

        // A batter of none of these kinds leaves the switch and shares the last line with the
        // rolls from 29 to 58: nickname first, then the MVP phrase, then the name.
        if (r < 29)
        {
            switch (batter.PlayerLevel)
            {
                case SportsPlayer.PLAYER_LEVEL_ROOKIE:
                    return d[4];
                case SportsPlayer.PLAYER_LEVEL_ALL_STAR:
                    return d[2];
                case var _ when batter.IsLegendary():
                    return d[3];
            }
        }
        else if (r > 58)
        {
            return BoldName(batter.Name);
        }

        return !string.IsNullOrEmpty(batter.Nickname) ? Plain(batter.Nickname) : batter.IsMvp() ? d[5] : BoldName(batter.Name);
    }

    /// <summary>
    /// Adds the closing sentences of a half and mends the seams between its clauses. The closing
    /// sentences come first so that the clean-up covers them too.
    /// </summary>
    private string Close(bool summarize, bool addInfo, List<GameHit> hits, BaseballTeam batting, BaseballTeam pitching, string text, int gameType, BaseballPitcher pitcher)
    {
        // Counts the whole half, including runs after the point where the telling stopped; this is
        // why the summary can give more runs than the text has told.
        var runs = hits.Count(hit => hit.result == GameHit.RUN);
        (string, string?)[] sides = [("BATTINGTEAM", "the " + TeamName(batting.Name)), ("PITCHINGTEAM", "the " + TeamName(pitching.Name))];
        if (summarize && runs > ManyRuns)
        {
            text += Fill(Pick(data.InningManyRunsLabel, nameof(data.InningManyRunsLabel)), [.. sides, ("RUNS", PluralizeWithNo("run", runs))]);
        }

        if (addInfo)
        {
            text += Fill(Pick(data.InningAdditionnalInfo, s => s.Type == gameType, nameof(data.InningAdditionnalInfo)), sides);
        }

        // Joined clauses rely on this: a hit ends in ". " and the next one opens with ", ", and
        // the ". , " between them becomes ", ". The pairs run in their listed order over the
        // result of the previous one.
        foreach (var (from, to) in Cleanups)
        {
            text = text.Replace(from, to, StringComparison.Ordinal);
        }

        var name = BoldName(pitcher.Name);
        // A sentence that ends on the pitcher's name followed by one that opens with it gets a
        // capitalised pronoun. Duplicates wouldn't catch this pair, because a full stop stands
        // between the two names.
        text = text.Replace(name + ". " + name, name + ". " + pitcher.GetGenderArticle().UcFirst(), StringComparison.Ordinal);
        return Duplicates(text, name, pitcher.GetGenderArticle());
    }

    // A second naming of the pitcher inside the sentence that named him reads as "he".
    private static string Duplicates(string text, string name, string article)
    {
        // End of the last naming or of the pronoun put in its place; -1 until the first is found.
        // The search resumes from here, so a third naming in the same sentence is also replaced.
        var previousEnd = -1;
        for (var p = text.IndexOf(name, StringComparison.Ordinal); p >= 0; p = text.IndexOf(name, previousEnd, StringComparison.Ordinal))
        {
            if (previousEnd >= 0 && text.IndexOf('.', previousEnd, p - previousEnd) < 0)
            {
                text = string.Concat(text.AsSpan(0, p), article, text.AsSpan(p + name.Length));
                previousEnd = p + article.Length;
            }
            else
            {
                previousEnd = p + name.Length;
            }
        }

        return text;
    }

    private static readonly (string From, string To)[] Cleanups =
    [
        (". , ", ", "), ("then  ", "then "), ("and  ", "and "), ("and Then ", "and then "), ("then Then", "then"), (". the ", ". The "),
    ];

    /// <summary>
    /// The home starter's work lies in the visitors' batting results and the other way round. The
    /// second report is linked to the first with its opening letter lowered, which the check for an
    /// empty text makes possible.
    /// </summary>
    private string PitchingReports(BaseballGameScore score, BaseballTeam home, BaseballTeam visitor)
    {
        var first = PitcherReport(score, home, score.VisitorHitResults);
        var second = PitcherReport(score, visitor, score.HomeHitResults);
        return second.Length == 0 ? first : first + Paragraph + Pick(data.PitchersReportLinks, nameof(data.PitchersReportLinks)) + char.ToLowerInvariant(second[0]) + second[1..];
    }

    private string PitcherReport(BaseballGameScore score, BaseballTeam team, Dictionary<int, List<GameHit>> innings)
    {
        // The dictionary promises no order, so the innings are sorted: the pitcher who opened the
        // earliest half with records is the starter.
        var opening = innings.Keys.Order().Select(inning => innings[inning]).FirstOrDefault(hits => hits.Count > 0);
        if (opening == null || team.getPitcherById(opening[0].hitterId) is not { } pitcher)
        {
            return string.Empty;
        }

        // Rounds to tens with halves going to the even ten, then limits to 40 to 90: 65 becomes
        // 60, 75 becomes 80 and 12 becomes 40. The performance samples need an entry for each of
        // the six values.
        var rounded = Math.Clamp((int)Math.Round(score.GetGameScoreForPitcher(team) / 10.0, MidpointRounding.ToEven) * 10, 40, 90);
        // Compares the already rounded score, so a raw 75 counts in the top group while a raw 74
        // lands at 70, in the middle one.
        var scoreType = rounded >= 80 ? 2 : rounded >= 60 ? 1 : 0;
        // What the season led one to expect, 2 being the best; the expectation sample is chosen by
        // this together with the game's own score type.
        var rating = pitcher.SeasonEra <= 2.5 ? 2 : pitcher.SeasonEra <= 3.5 ? 1 : 0;
        int pitched = 0, allowed = 0, runs = 0, ks = 0;
        // Only halves he opened are counted, and then with all their hits, runs and strikeouts. A
        // half opened by another pitcher adds nothing.
        foreach (var hits in innings.Keys.Order().Select(inning => innings[inning]).Where(hits => hits.Count > 0 && hits[0].hitterId == pitcher.Id))
        {
            foreach (var hit in hits)
            {
                pitched += hit.hitterId == pitcher.Id && hit.result == GameHit.PITCHING ? 1 : 0;
                allowed += hit.IsHit() ? 1 : 0;
                runs += hit.result == GameHit.RUN ? 1 : 0;
                ks += hit.result == GameHit.STRIKEOUT ? 1 : 0;
            }
        }

        var text = Pick(data.PitcherPerformance, s => s.Performance == rounded, nameof(data.PitcherPerformance))
            + Pick(data.PitcherPerformanceExpectations, s => s.PlayerRatingCategory == rating, s => s.GameScoreType == scoreType, nameof(data.PitcherPerformanceExpectations));
        text = Fill(
            text,
            ("PITCHERD", PitcherDescription(pitcher)),
            ("PITCHER", DoubleBold(pitcher)),
            ("GHITS", PluralizeWithNo("hit", allowed)),
            ("GRUNS", PluralizeWithNo("run", runs)),
            ("GIP", PluralizeWithNo("inning", pitched)),
            ("GK", PluralizeWithNo("K", ks)),
            // Spelled out: a run of capitals reads as a token left unfilled.
            ("ERA", pitcher.SeasonEra.ToString("0.00", CultureInfo.CurrentCulture) + " earned run average"),
            ("WINRECORD", pitcher.SeasonWins.ToString(CultureInfo.CurrentCulture) + "-" + pitcher.SeasonLoses.ToString(CultureInfo.CurrentCulture)),
            ("TEAM", TeamName(team.Name)),
            ("CITY", City(team)),
            ("COACH", BaseballNames.Manager(team))).Replace(". the ", ". The ", StringComparison.Ordinal);
        return BaseProceduralTextEngine.ReplaceGenderTexts(text, pitcher);
    }

    /// <summary>
    /// A playoff game gets a conclusion without standings. Otherwise clubs of one conference are
    /// compared with each other, and clubs of two get a line each about their own place.
    /// </summary>
    private string Conclusion(BaseballTeam winner, BaseballTeam loser, PellamTeamStats winnerStats, PellamTeamStats loserStats, int winnerScore, int loserScore, int gameType, bool isPlayoffs)
    {
        string Filled(string text) => Fill(
            text,
            ("WINNERCITY", City(winner)),
            ("LOSERCITY", City(loser)),
            ("WINNERSCORE", Number(winnerScore)),
            ("LOSERSCORE", Number(loserScore)),
            ("WWINS", Number(winnerStats.wins)),
            ("WLOSSES", Number(winnerStats.loses)),
            ("LWINS", Number(loserStats.wins)),
            ("LLOSSES", Number(loserStats.loses)));

        if (isPlayoffs)
        {
            return Filled(Pick(data.ArticleConclusionsPlayoffs, nameof(data.ArticleConclusionsPlayoffs)));
        }

        var standings = winner.Conference == loser.Conference
            ? SameDivision(winner, loser, winnerStats, loserStats)
            : Standing(winner, winnerStats) + NewLine + Standing(loser, loserStats);
        return Filled(Pick(data.ArticleConclusions, s => s.Type is -1 || s.Type == gameType, nameof(data.ArticleConclusions))) + NewLine + standings;
    }

    private string SameDivision(BaseballTeam winner, BaseballTeam loser, PellamTeamStats winnerStats, PellamTeamStats loserStats)
    {
        // On equal ranks the loser is put first, as the comparison is strict.
        var (first, firstStats, second, secondStats) = winnerStats.rank < loserStats.rank ? (winner, winnerStats, loser, loserStats) : (loser, loserStats, winner, winnerStats);

        // The games between the two are the second's games behind the first, whatever the first leads the rest by.
        var behind = Math.Max(0, secondStats.gb - firstStats.gb);
        if (behind == 0)
        {
            return Level(first, second);
        }

        return Raised(Fill(
            Pick(data.ArticleConclusionsSameDivision, nameof(data.ArticleConclusionsSameDivision)),
            ("GB", Number(behind)),
            ("GAME", behind == 1 ? "game" : "games"),
            ("FIRSTTEAM", LowerCompleteName(first).Bold()),
            ("SECONDTEAM", LowerCompleteName(second).Bold())));
    }

    // Two clubs with the same record: neither leads the other by "0 games".
    private string Level(SportsTeam team, SportsTeam other) =>
        Raised(Fill(Pick(data.ArticleConclusionsStanding, s => s.Level, nameof(data.ArticleConclusionsStanding)), ("FIRSTTEAM", LowerCompleteName(other).Bold()), ("TEAM", LowerCompleteName(team).Bold())));

    /// <summary>
    /// Tells a club's place from its rank, its lead and its games behind. Ties are settled first,
    /// so the general samples below are left with a real lead or a gap, or with a club whose leader
    /// isn't known.
    /// </summary>
    private string Standing(BaseballTeam team, PellamTeamStats stats)
    {
        var leads = stats.rank <= 1;
        if (!leads && stats.gb <= 0 && stats.firstRankedTeam != null)
        {
            return Level(team, stats.firstRankedTeam);
        }

        if (leads && stats.lead <= 0)
        {
            return Raised(Fill(Pick(data.ArticleConclusionsStanding, s => s.SharedLead, nameof(data.ArticleConclusionsStanding)), ("TEAM", LowerCompleteName(team).Bold())));
        }

        // The inequality picks the opposite flag: a leader needs a sample with Behind false, a
        // chaser one with Behind true. Level and shared-lead samples share this list and have to
        // be kept out.
        var text = Pick(data.ArticleConclusionsStanding, s => !s.Level && !s.SharedLead && s.Behind != leads, nameof(data.ArticleConclusionsStanding));
        text = leads
            ? Fill(text, ("LEAD", Number(stats.lead)), ("GAME", stats.lead == 1 ? "game" : "games"))
            : Fill(text, ("GB", Number(stats.gb)), ("GAME", stats.gb == 1 ? "game" : "games"), ("FIRSTTEAM", stats.firstRankedTeam == null ? "the leaders" : LowerCompleteName(stats.firstRankedTeam).Bold()));
        // TEAM is filled last because FIRSTTEAM ends in the same letters and must be gone by then.
        return Raised(Fill(text, ("TEAM", LowerCompleteName(team).Bold())));
    }

    /// <summary>
    /// Whether this recap has used up its one feed interview. It is shared by the told halves, so
    /// Write calls on one instance must not overlap.
    /// </summary>
    private bool _interviewPosted;

    private string Title(int gameType, BaseballTeam winner, BaseballTeam loser) =>
        Fill(
            Pick(data.ListArticleTitles, s => s.Type is -1 || s.Type == gameType, nameof(data.ListArticleTitles)),
            ("PTEAM", LowerCompleteName(winner)),
            ("LOSER", TeamName(loser.Name)),
            ("OTEAM", LowerCompleteName(loser))).UcFirst();

    /// <summary>
    /// Raises the article behind an opening bold tag, where an ordinary first-letter change would
    /// meet the tag; six is the length of the matched opening.
    /// </summary>
    private static string Raised(string text) => text.StartsWith("<b>the", StringComparison.Ordinal) ? "<b>The" + text[6..] : text;

    // The clean-up every recap gets last: no doubled word and no doubled blank where two pieces met, no blank left
    // at a line's end, and every sentence opening on a capital (a club's name or a pronoun may have opened it).
    private static string Tidy(string text)
    {
        // The order matters: doubled blanks have to be single before the last step, which accepts
        // just one blank after a full stop, and the word and punctuation repairs can change what
        // opens a sentence.
        text = DoubledWord().Replace(text, "$1");
        text = DoubledBlank().Replace(text, " ");
        text = text.Replace(" ,", ",", StringComparison.Ordinal).Replace(" .", ".", StringComparison.Ordinal).Replace("..", ".", StringComparison.Ordinal);
        text = BlankAtLineEnd().Replace(text, string.Empty);
        return SentenceStart().Replace(text, match => match.Value.ToUpperInvariant());
    }

    // A leading naming of the pitcher gives way to the pronoun (or to nothing) when the clause follows another.
    private static string LeadingPitcher(string text, BaseballPitcher pitcher, string replacement)
    {
        // Both written forms of the name are tried, and only at the very start of the clause; a
        // naming further in is left for Close.
        foreach (var name in new[] { DoubleBold(pitcher), BoldName(pitcher.Name) })
        {
            if (text.StartsWith(name, StringComparison.Ordinal))
            {
                return (replacement + text[name.Length..]).TrimStart();
            }
        }

        return text;
    }

    /// <summary>
    /// Opens with a comma although the clause before may end in a full stop; Close removes that
    /// full stop when it cleans up the half.
    /// </summary>
    private string Follow(string text) => ", " + Pick(data.LinkLabels, nameof(data.LinkLabels)) + " " + text;

    private static string DoubleBold(SportsPlayer player) => Link(player).Bold();

    private static string Number(int value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Collects the unbroken row of run records right behind the hit: for a single, two runs and an
    /// out it returns the two runs. The first record of another kind ends the row.
    /// </summary>
    private static List<GameHit> RunsFor(List<GameHit> hits, int at)
    {
        var runs = new List<GameHit>();
        for (var i = at + 1; i < hits.Count && hits[i].result == GameHit.RUN; i++)
        {
            runs.Add(hits[i]);
        }

        return runs;
    }

    private static string Pick(List<string> texts, string listName) =>
        texts.Count == 0 ? throw new InvalidOperationException("The recap templates hold no " + listName + ".") : texts.Sample();

    private static string Pick(List<BaseballRecapSample> samples, Func<BaseballRecapSample, bool> fits, string listName) => Pick(samples, fits, static _ => true, listName);

    /// <summary>
    /// Draws among the samples that pass both tests. An empty match throws with the list's name, so
    /// a gap in the templates shows itself instead of leaving a hole in the article.
    /// </summary>
    private static string Pick(List<BaseballRecapSample> samples, Func<BaseballRecapSample, bool> fits, Func<BaseballRecapSample, bool> alsoFits, string listName)
    {
        var matching = samples.Where(s => fits(s) && alsoFits(s)).Select(s => s.Message).ToList();
        return matching.Count == 0 ? throw new InvalidOperationException("The recap templates hold no " + listName + " for this case.") : matching.Sample();
    }

    /// <summary>
    /// Case is ignored and the first spelling kept, so "Then then" becomes "Then". The gap may be
    /// any white space, a line break included.
    /// </summary>
    [GeneratedRegex(@"\b(\w+)(?:\s+\1\b)+", RegexOptions.IgnoreCase)]
    private static partial Regex DoubledWord();

    /// <summary>
    /// Needs a visible character in front, so blanks at the start of a line are left alone.
    /// </summary>
    [GeneratedRegex(@"(?<=\S) {2,}")]
    private static partial Regex DoubledBlank();

    [GeneratedRegex(@" +(?=\r?\n|\z)")]
    private static partial Regex BlankAtLineEnd();

    // A lower-case letter at the text's start, after a line break or after a full stop, a question or an
    // exclamation mark and its blank, with any opening quote or bold mark between.
    [GeneratedRegex(@"(?<=(?:\A|\n|[.!?]""? )(?:""|<b>)*)\p{Ll}")]
    private static partial Regex SentenceStart();

    // The running score of the told half: the batting side's runs before and after the current action.
    private sealed class HalfInning(BaseballHotspot spot)
    {
        /// <summary>
        /// All four start from the score before the half, since the runs are added again hit by
        /// hit. Only the batting side's pair moves; the other side's two values stay equal.
        /// </summary>
        private int _homeBefore = spot.BeforeHome;
        private int _homeAfter = spot.BeforeHome;
        private int _visitorBefore = spot.BeforeVisitor;
        private int _visitorAfter = spot.BeforeVisitor;

        public int Batting => spot.IsHomeTeam ? _homeAfter : _visitorAfter;

        /// <summary>
        /// The score at which the telling may end. From 2 to a final 5, a hit bringing two runs
        /// leaves 4 and goes on, and the next run reaches 5 and stops it.
        /// </summary>
        public int FinalBatting => spot.IsHomeTeam ? spot.AfterHome : spot.AfterVisitor;

        public int ScoringType => BaseballHotspot.ScoringType(spot.IsHomeTeam, _homeBefore, _homeAfter, _visitorBefore, _visitorAfter);

        public void Begin()
        {
            if (spot.IsHomeTeam)
            {
                _homeBefore = _homeAfter;
            }
            else
            {
                _visitorBefore = _visitorAfter;
            }
        }

        public void Add(int runs)
        {
            if (spot.IsHomeTeam)
            {
                _homeAfter += runs;
            }
            else
            {
                _visitorAfter += runs;
            }
        }
    }
}
