using System.Collections;

namespace Rolvex;

// Swapping the packaged segments for those of an archive on the content host.
public sealed partial class LevelsManager
{
    /// <summary>A routine. When the download or the archive fails, the loaded segments stay as they are.</summary>
    public IEnumerator loadSegmentsDTOsFromServer()
    {
        HttpReply? reply = null;
        Http.Get(ContentHost.UrlOf("segments.zip"), ContentHost.MaxReplyBytes, answer => reply = answer);
        while (reply == null)
            yield return null;

        if (reply.Error != null)
            EngineLog.Error(OutsideText.Escape(reply.Error));
        else if (segmentLoader.Load(new MemoryStream(reply.Body)) is { } records)
        {
            SetSegments(records);
            EngineLog.Info(
                "<color=#110099>segmentsDTO downloaded from server. {0}, total_dtos:{1}</color>",
                getFileVersionInfo(),
                segmentsSourceDTOs.Count
            );
        }
    }
}
