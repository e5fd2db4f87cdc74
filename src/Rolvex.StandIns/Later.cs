using System.Collections;

namespace Rolvex.StandIns;

/// <summary>Lets a stand-in answer in a later frame, on the main thread, as a real service would.</summary>
sealed class Later : SingletonComponent<Later>
{
    public static void Run(Action action, float seconds = 0) => OrNull?.StartRoutine(After(seconds, action));

    static IEnumerator After(float seconds, Action action)
    {
        yield return null;
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
