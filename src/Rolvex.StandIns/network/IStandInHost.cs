namespace Rolvex.StandIns;

/// <summary>A web service that lives inside the program. It may be called from any thread.</summary>
public interface IStandInHost
{
    bool Serves(Uri address);

    (int Status, string Body) Answer(StandInRequest request);
}
