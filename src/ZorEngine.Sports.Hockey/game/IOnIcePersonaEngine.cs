using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>The rink commentary of a watched hockey game; simulated games play without one.</summary>
// One line waits at a time: the screen shows it and reports it shown before the next event may post.
public interface IOnIcePersonaEngine
{
    /// <summary>Takes the templates the events draw their lines from.</summary>
    void Init(PersonaIceSamples samples);

    void OnGoal(HockeyPlayer scorer, HockeyPlayer goalie);

    /// <summary>A goal scored while the scorer's side had more skaters on the ice.</summary>
    void OnPowerPlayGoal(HockeyPlayer scorer, HockeyPlayer goalie);

    /// <summary>The goal that ends a game in overtime.</summary>
    void OnOvertimeWinner(HockeyPlayer scorer, HockeyPlayer goalie);

    /// <summary>The scorer's third goal of the game.</summary>
    void OnHatTrick(HockeyPlayer scorer, HockeyPlayer goalie);

    void OnSave(HockeyPlayer shooter, HockeyPlayer goalie);

    void OnBlock(HockeyPlayer shooter, HockeyPlayer blocker);

    void OnTakeaway(HockeyPlayer carrier, HockeyPlayer defender);

    void OnBigHit(HockeyPlayer carrier, HockeyPlayer hitter);

    /// <summary>A minor called on the defender for his foul on the carrier.</summary>
    void OnPenalty(HockeyPlayer carrier, HockeyPlayer offender);

    /// <summary>A major: both men go off for five minutes.</summary>
    void OnFight(HockeyPlayer carrier, HockeyPlayer offender);

    /// <summary>The line waiting to be shown; null when none waits.</summary>
    string? GetTextToDisplay();

    /// <summary>The id of the player the last line was about.</summary>
    string? GetFeaturedPlayerId();

    /// <summary>The screen has shown the waiting line: the next event may post.</summary>
    void OnTextDisplayed();
}
