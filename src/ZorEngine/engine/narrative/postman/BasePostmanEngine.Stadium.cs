/*
 * Turns the stadium's happenings into stored mails. A typical sender draws a random template,
 * fills its tokens with escaped names and hands the text to sendGenericMessage, which runs the
 * procedural pass, appends the mail and saves the list. Init must have named the templates before
 * the first send, or reading Data throws.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The mails of the stadium economy, signed by the stadium's director or its people.
public abstract partial class BasePostmanEngine
{
    /// <summary>The stadium feature's welcome, from the director.</summary>
    public void SendStadiumBeginningMessage(SportsTeam coachTeam, Stadium stadium)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(stadium);
        var template = Template(Data.listStadiumBeginningMessage, nameof(PostmanData.listStadiumBeginningMessage));
        var body = Fill(template.body, (COACH_TOKEN, Coach(coachTeam)), (PARK_TOKEN, Plain(stadium.Name)), (PARK_DIRECTOR_TOKEN, Plain(stadium.DirectorName)));
        // Only the body went through Fill, so a token in this template's subject would reach the
        // inbox unreplaced.
        sendGenericMessage(stadium.DirectorName, template.subject, body, BALLPARK_TAG, null, null, false);
    }

    public void SendStadiumExtensionsMessage(Stadium stadium)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        var template = Template(Data.listStadiumExtensionsMessages, nameof(PostmanData.listStadiumExtensionsMessages));
        var body = Fill(template.body, (PARK_TOKEN, Plain(stadium.Name)), (PARK_DIRECTOR_TOKEN, Plain(stadium.DirectorName)));
        // The subject takes the stadium's name unescaped, since only the body is rich text.
        sendGenericMessage(stadium.DirectorName, Fill(template.subject, (PARK_TOKEN, stadium.Name)), body, BALLPARK_TAG, null, null, false);
    }

    /// <summary>
    /// No stadium is passed, so the text cannot name one. CleanInboxForMyPlayerMode tests for
    /// BALLPARK_TAG, so mails under this awards tag survive that clean-up.
    /// </summary>
    public void SendStadiumAwardsMessage(string? articleId) =>
        SendTemplateAsIs(Data.listStadiumAwardsMessages, nameof(PostmanData.listStadiumAwardsMessages), BALLPARK_AWARDS_TAG, articleId, false);

    /// <summary>The director's report of an event's home game; the event's name is the subject.</summary>
    public void SendStadiumAfterEventMessage(Stadium stadium, StadiumEvent stadiumEvent, int attendance)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        ArgumentNullException.ThrowIfNull(stadiumEvent);
        var template = Template(Data.listStadiumAfterEventMessages, nameof(PostmanData.listStadiumAfterEventMessages));
        var body = Fill(
            template.body,
            (PARK_TOKEN, Plain(stadium.Name)),
            (PARK_DIRECTOR_TOKEN, Plain(stadium.DirectorName)),
            (EVENT_TOKEN, Plain(stadiumEvent.EventAttractionName)),
            (ATTENDANCE_TOKEN, Number(attendance)));
        // The subject is the event's Name while the body shows its EventAttractionName; the
        // template's own sender and subject go unused.
        sendGenericMessage(stadium.DirectorName, stadiumEvent.Name, body, BALLPARK_TAG, null, null, false);
    }

    /// <summary>The season's special guest has come to the stadium.</summary>
    public void SendSpecialGuestMessage(Stadium stadium, StadiumGuest guest)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        ArgumentNullException.ThrowIfNull(guest);
        var template = Template(Data.ListStadiumSpecialGuestMessages, nameof(PostmanData.ListStadiumSpecialGuestMessages));
        var body = Fill(
            template.body,
            (PARK_TOKEN, Plain(stadium.Name)),
            (BaseProceduralTextEngine.FIRST_NAME_TOKEN, Plain(guest.FirstName)),
            (BaseProceduralTextEngine.NAME_TOKEN, Plain(guest.Name)));
        // Gender variants depend on the guest, so they are settled here, before the general
        // procedural pass that knows no person.
        sendGenericMessage(template.sender, template.subject, BaseProceduralTextEngine.ReplaceGenderTexts(body, guest), BALLPARK_TAG, null, null, false);
    }

    /// <summary>
    /// A call through IStadiumPostman on a league engine reaches a wrapper that first opens a text
    /// draw source from the chef's age and name; a direct call skips it.
    /// </summary>
    public void SendChefRetiringMessage(StadiumChef chef)
    {
        ArgumentNullException.ThrowIfNull(chef);
        var template = Template(Data.ListStadiumChefRetiringMessages, nameof(PostmanData.ListStadiumChefRetiringMessages));
        // Fill works in the order given, so a token containing another must come before it.
        var body = Fill(
            template.body,
            (BaseProceduralTextEngine.FIRST_NAME_TOKEN, Plain(chef.FirstName)),
            (BaseProceduralTextEngine.NAME_TOKEN, Plain(chef.Name)),
            ("CRESTAURANT", Plain(chef.RestaurantName)));
        sendGenericMessage(chef.GetCompleteName(), template.subject, body, BALLPARK_TAG, null, null, false);
    }

    /// <summary>The news item naming the city that hosts the legends contest.</summary>
    public void SendLegendsContestCityMessage(string? city)
    {
        var template = Template(Data.listLegendsContestCityMessages, nameof(PostmanData.listLegendsContestCityMessages));
        // The final true files this as news: it shows among the 16 newest news items, and
        // DeleteAllMessages leaves it in place.
        sendGenericMessage(template.sender, template.subject, Fill(template.body, (CITY_TOKEN, Plain(city))), null, null, null, true);
    }
}
