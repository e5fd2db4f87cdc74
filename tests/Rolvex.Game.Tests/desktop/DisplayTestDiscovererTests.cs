/*
 * Runs xunit's own discovery on the window test classes as if no display were there, and checks
 * how the skipped tests are named. Discover starts the search and blocks until Found, the message
 * sink, has seen the end of it. NoSources and Options are the least that xunit needs to be given
 * for this.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Rolvex.Tests;

public class DisplayTestDiscovererTests
{
    // Without a display the runner's usual output named the skipped window tests, and never why.
    [GameFact]
    public void Without_a_display_each_window_test_is_skipped_with_the_reason_in_its_name()
    {
        // Null deletes the variable. This must come before the discovery, since the attributes
        // look for the display when they are constructed.
        Environment.SetEnvironmentVariable("DISPLAY", null);

        IXunitTestCase[] found =
        [
            .. Discover(typeof(WindowTests)).Concat(Discover(typeof(RendererTests))).Where(NeedsADisplay),
        ];

        // The check of all tests below would pass on an empty list; this one demands at least one
        // test, and one with parameters, so that theories are covered too.
        Assert.Contains(found, test => test.Method.GetParameters().Any());
        Assert.All(
            found,
            test =>
            {
                Assert.EndsWith($"(skipped: {test.SkipReason})", test.DisplayName);
                Assert.Contains("DISPLAY is not set", test.SkipReason);
            }
        );
    }

    static bool NeedsADisplay(IXunitTestCase test) =>
        test
            .Method.ToRuntimeMethod()
            .GetCustomAttributes(true)
            .Any(a => a is DisplayFactAttribute or DisplayTheoryAttribute);

    static IXunitTestCase[] Discover(Type tests)
    {
        // One sink takes both the diagnostics and the discovered tests; messages of other kinds
        // pass through it unheeded.
        var sink = new Found();
        using var discoverer = new XunitTestFrameworkDiscoverer(
            new ReflectionAssemblyInfo(tests.Assembly),
            new NoSources(),
            sink
        );
        discoverer.Find(tests.FullName, includeSourceInformation: false, sink, new Options());
        // Find can return before the tests have been reported, so the list is read only after the
        // completion message.
        Assert.True(sink.Complete.Wait(TimeSpan.FromSeconds(30)), "The discovery did not finish.");
        return [.. sink.Tests];
    }

    sealed class Found : LongLivedMarshalByRefObject, IMessageSink
    {
        public List<IXunitTestCase> Tests { get; } = [];
        public ManualResetEventSlim Complete { get; } = new();

        public bool OnMessage(IMessageSinkMessage message)
        {
            if (message is ITestCaseDiscoveryMessage { TestCase: IXunitTestCase test })
                Tests.Add(test);
            else if (message is IDiscoveryCompleteMessage)
                Complete.Set();
            // True asks xunit to go on; false would ask it to stop.
            return true;
        }
    }

    // Asked only when the discovery is to include where each test is written.
    sealed class NoSources : LongLivedMarshalByRefObject, ISourceInformationProvider
    {
        public ISourceInformation GetSourceInformation(ITestCase testCase) => null!;

        public void Dispose() { }
    }

    sealed class Options : ITestFrameworkDiscoveryOptions
    {
        readonly Dictionary<string, object?> values = [];

        /// <summary>
        /// An option that was not set reads as the default of its type, null for a nullable one,
        /// which xunit takes as leave to use its own default.
        /// </summary>
        public TValue GetValue<TValue>(string name) =>
            values.TryGetValue(name, out var value) ? (TValue)value! : default!;

        public void SetValue<TValue>(string name, TValue value) => values[name] = value;
    }
}
