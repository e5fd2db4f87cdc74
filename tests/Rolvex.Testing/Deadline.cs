using System.Runtime.ExceptionServices;
using Xunit;

namespace Rolvex.Testing;

/// <summary>Runs what may hang for good, such as opening a pipe, on a thread that the test does not wait for.</summary>
public static class Deadline
{
    public static T Within<T>(TimeSpan limit, string what, Func<T> work)
    {
        T result = default!;
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        })
        {
            IsBackground = true,
        };
        worker.Start();
        Assert.True(worker.Join(limit), $"Still waiting after {limit.TotalSeconds} s: {what}.");
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
        return result;
    }
}
