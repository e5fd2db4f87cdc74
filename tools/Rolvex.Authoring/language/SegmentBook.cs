using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>A file of segments. Every class derived from this one is found and written out.</summary>
public abstract class SegmentBook
{
    protected const Side Left = Side.Left;
    protected const Side Right = Side.Right;

    readonly List<SegmentPlan> plans = [];

    /// <summary>The segments of every book, by id.</summary>
    public static IReadOnlyDictionary<int, SegmentPlan> All => field ??= ReadAll();

    protected abstract void Write();

    /// <summary>Begins a segment that is entered on a number of lanes.</summary>
    protected SegmentPlan Segment(int id, SegmentType type, string description, int lanes)
    {
        plans.Add(new SegmentPlan(id, type, description, lanes));
        return plans[^1];
    }

    static SortedDictionary<int, SegmentPlan> ReadAll()
    {
        SortedDictionary<int, SegmentPlan> all = [];
        foreach (
            var type in typeof(SegmentBook)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(SegmentBook)) && !type.IsAbstract)
        )
        {
            var book = (SegmentBook)Activator.CreateInstance(type)!;
            book.Write();
            foreach (var plan in book.plans)
                if (!all.TryAdd(plan.Id, plan))
                    throw new AuthoringException($"Segment {plan.Id} of {type.Name} has an id that is already taken.");
        }
        return all;
    }
}
