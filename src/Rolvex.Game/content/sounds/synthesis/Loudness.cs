namespace Rolvex.Content;

/// <summary>How far forward a sound stands, in decibels below full scale over its loudest tenth of a second.</summary>
enum Loudness
{
    /// <summary>Heard all the time and many at once: rolling, ticking.</summary>
    Background = -29,
    Quiet = -24,
    Music = -20,
    Normal = -19,

    /// <summary>Rare and meant to be noticed: blasts and fanfares.</summary>
    Loud = -16,
}
