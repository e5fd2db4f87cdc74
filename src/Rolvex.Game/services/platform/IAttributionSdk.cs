namespace Rolvex;

/// <summary>The mobile attribution SDK.</summary>
public interface IAttributionSdk
{
    void SetDeviceToken(string pushToken);
}
