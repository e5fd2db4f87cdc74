namespace Rolvex;

/// <summary>The stage that a camera's timed zoom has reached.</summary>
public enum CloseUpSteps
{
    NONE,
    FROM_MAX_TO_MIN_ZOOM,
    FROM_MIN_TO_DEFAULT_ZOOM,
    FROM_DEFAULT_TO_MIN_ZOOM,
    FROM_MAX_INTERACTIVE_TO_DEFAULT_ZOOM,
    FROM_DEFAULT_TO_MAX_INTERACTIVE_ZOOM,
    HOLD_ON_MAX_INTERACTIVE_ZOOM,
    FROM_DEFAULT_TO_MIN_ZOOM_AND_HOLD,
}
