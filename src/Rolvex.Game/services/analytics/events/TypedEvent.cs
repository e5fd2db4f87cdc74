namespace Rolvex;

/// <summary>An analytics event with named members.</summary>
public abstract class TypedEvent(string typeName)
{
    /// <summary>Logs a warning for each broken rule.</summary>
    public bool Validate()
    {
        string[] complaints = [.. Complaints()];
        foreach (string complaint in complaints)
            Logger.Log("[WARN ] Field " + complaint);
        return complaints.Length == 0;
    }

    /// <summary>The members as JSON, without the outer braces.</summary>
    public abstract string Serialize();

    /// <summary>Completes the event and hands it to the client, valid or not.</summary>
    public void Queue() =>
        Fill(() =>
        {
            Validate();
            Ombrel.Instance.Queue(typeName, "{" + Serialize() + "}");
        });

    protected abstract IEnumerable<string> Complaints();

    protected virtual void Fill(Action done) => done();
}
