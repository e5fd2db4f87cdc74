namespace Rolvex;

/// <summary>The mobile analytics SDK.</summary>
public interface IAppEventsSdk
{
    void LogAppOpen();
}
