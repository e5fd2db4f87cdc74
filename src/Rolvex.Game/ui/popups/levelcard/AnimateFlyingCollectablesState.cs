namespace Rolvex;

/// <summary>How far the level card has got with flying a level's stars and crowns into the top bar.</summary>
public enum AnimateFlyingCollectablesState
{
    IDLE,
    START_FLYING,
    ANIMATE_CROWN_CHEST,
    WAIT_FOR_CROWNS,
    ANIMATE_STAR_ROAD,
    WAIT_FOR_STARS,
}
