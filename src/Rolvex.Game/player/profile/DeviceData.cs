namespace Rolvex;

/// <summary>The device's unique identifier, asked of the platform until it gives one.</summary>
public sealed class DeviceData
{
    string _id = "";

    public string Id => _id.Length > 0 ? _id : _id = Device.UniqueId;
}
