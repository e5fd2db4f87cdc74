namespace Rolvex;

/// <summary>What a tracking post's reply says of its records.</summary>
enum PostOutcome
{
    /// <summary>Taken: they leave the queue.</summary>
    Delivered,

    /// <summary>A non-empty "e": the server refused the records themselves, which counts toward their last send.</summary>
    Refused,

    /// <summary>No answer, an error, a redirect or a reply too long: nothing is said of the records, which wait.</summary>
    Failed,
}
