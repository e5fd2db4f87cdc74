namespace Rolvex.StandIns;

/// <summary>The content storage host. Its one bank of tracks, "master", is the packaged master list.</summary>
public sealed class ContentStorage : IStandInHost
{
    public bool Serves(Uri address) => address.Host == new GameSettings().ContentUrl.Host;

    public (int Status, string Body) Answer(StandInRequest request) =>
        request.Path == "/levels/master.txt" && Resources.LoadText("levels/master") is { } tracks
            ? (200, tracks)
            : (404, "");
}
