using System.Collections;

namespace Rolvex;

/// <summary>The kit's rate-my-app controller: it names the stored facts, opens the store and runs routines.</summary>
public interface IRateController
{
    RateKeys Keys { get; }

    void OpenStorePage();

    void Run(IEnumerator routine);
}
