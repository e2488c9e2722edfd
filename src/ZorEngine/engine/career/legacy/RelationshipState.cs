namespace ZorEngine20.Models.Game.Legacy;

/// <summary>How far the career player's relationship has come; the number is sent to the dating talk.</summary>
public enum RelationshipState
{
    Started = 0,
    AfterFirstDate = 1,
    AfterSecondDate = 2,
    MovedTogether = 3,
    ReadyToPropose = 4,
    Married = 5,
}
