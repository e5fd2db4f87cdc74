namespace Rolvex;

/// <summary>How far the user has got with one question.</summary>
public enum ConsentState
{
    Unavailable,
    NotRelevant,
    NotSeen,
    Answered,
}
