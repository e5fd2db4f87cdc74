namespace Rolvex;

/// <summary>The object that carries the singleton components which no scene provides.</summary>
public static class SingletonHolder
{
    static SceneObject? shared;

    public static SceneObject Shared
    {
        get
        {
            if (shared == null)
            {
                shared = new SceneObject("Singletons");
                shared.KeepAcrossScenes();
            }
            return shared;
        }
    }
}
