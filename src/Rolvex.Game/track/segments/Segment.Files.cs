using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Rolvex;

// A segment file is named <free text>_<segment type>_<checksum of its text>.json.
public sealed partial class Segment
{
    const int ChecksumLength = 32;

    public static bool IsValidSegmentFileName(string path) =>
        Path.GetExtension(path) == ".json"
        && Path.GetFileNameWithoutExtension(path).Split('_')
            is [{ Length: > 0 }, var typeName, { Length: ChecksumLength }]
        && Enum.GetNames<SegmentType>().Contains(typeName);

    public static bool IsChecksumCorrect(string md5, string json) => md5 == ChecksumOf(json);

    /// <summary>White space is left out, so that laying a file out anew keeps its name.</summary>
    public static string ChecksumOf(string json) =>
        CalculateMd5Hash(string.Concat(json.Where(c => !char.IsWhiteSpace(c))));

    [SuppressMessage("Security", "CA5351", Justification = "Segment files are named by this checksum.")]
    public static string CalculateMd5Hash(string text) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
