/*
 * Reports two lists of trial groups in one event and writes the JSON by hand instead of through
 * MaskedEvent. Both keys are written even when a list is empty. An empty list only leads to a
 * logged warning, since Queue sends the event either way.
 */
namespace Rolvex;

public static partial class OmbrelCustom
{
    /// <summary>The trial groups that the player is in.</summary>
    public sealed class ClientCorvixContent() : TypedEvent("client_corvix_content")
    {
        public List<Item> ClientContent { get; } = [];
        public List<Item> CorvixContent { get; } = [];

        public override string Serialize() =>
            $"\"client_content\":{Write(ClientContent)},\"corvix_content\":{Write(CorvixContent)}";

        protected override IEnumerable<string> Complaints()
        {
            if (ClientContent.Count == 0)
                yield return $"{nameof(ClientContent)} doesn't contain any item";
            if (CorvixContent.Count == 0)
                yield return $"{nameof(CorvixContent)} doesn't contain any item";
        }

        /// <summary>
        /// The hyphenated keys can't be C# property names, hence the dictionaries.
        /// </summary>
        static string Write(List<Item> items) =>
            Json.Serialize(
                items.ConvertAll(item => new Dictionary<string, object?>
                {
                    ["trial-name"] = item.TrialName,
                    ["group-name"] = item.GroupName,
                })
            );

        public sealed record Item(string TrialName, string GroupName);
    }
}
