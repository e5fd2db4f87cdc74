namespace Rolvex;

/// <summary>How a fetch of the user's answers ended.</summary>
public enum FetchConsentResult
{
    Success,
    AlreadyFetching,
    NoUserId,
    NoEndpointUrl,
    NoToken,
    InvalidToken,
    ConnectionError,
    UnknownError,
}
