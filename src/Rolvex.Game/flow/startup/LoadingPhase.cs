namespace Rolvex;

/// <summary>The steps of start-up, in their order.</summary>
public enum LoadingPhase
{
    LOAD_GAME_DATA,
    LOAD_SHARED_ASSETS_SCENE,
    LOAD_KELVO_LAMBDA,
    WAIT_FOR_SHARED_ASSETS_AND_LAMBDA,
    LOAD_STARTING_SCENE,
}
