/*
 * Makes xUnit start a process for each run of a test method, while reporting stays with xUnit.
 * RunAsync picks FactRunner or TheoryRunner by whether the method has parameters; both create an
 * IsolatedRunner, whose InvokeTestMethodAsync puts TestProcess.Run in place of the usual call.
 * Class, method and row number are what is handed over, so the row number alone tells the rows of
 * a theory apart.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>Runs a test method, or each of its rows, in a <see cref="TestProcess"/> of its own.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    /// <summary>
    /// xUnit creates the case here when it deserialises it and fills in the data afterwards, so the
    /// constructor has to stay public and without parameters.
    /// </summary>
    [Obsolete("For the test runner's deserialiser.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(
        IMessageSink diagnostics,
        TestMethodDisplay display,
        TestMethodDisplayOptions options,
        ITestMethod method
    )
        : base(diagnostics, display, options, method) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink,
        IMessageBus messageBus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource
    )
    {
        XunitTestCaseRunner runner = Method.GetParameters().Any()
            ? new TheoryRunner(
                this,
                constructorArguments,
                diagnosticMessageSink,
                messageBus,
                aggregator,
                cancellationTokenSource
            )
            : new FactRunner(this, constructorArguments, messageBus, aggregator, cancellationTokenSource);
        return await runner.RunAsync();
    }

    sealed class FactRunner(
        IsolatedTestCase test,
        object[] constructorArguments,
        IMessageBus bus,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    )
        : XunitTestCaseRunner(
            test,
            test.DisplayName,
            test.SkipReason,
            constructorArguments,
            [],
            bus,
            errors,
            cancellation
        )
    {
        /// <summary>
        /// A fact has no data, so it passes an empty argument list and is always row 0.
        /// </summary>
        protected override Task<RunSummary> RunTestAsync() =>
            new IsolatedRunner(
                CreateTest(TestCase, DisplayName),
                MessageBus,
                TestClass,
                ConstructorArguments,
                TestMethod,
                [],
                SkipReason,
                BeforeAfterAttributes,
                Aggregator,
                CancellationTokenSource,
                row: 0
            ).RunAsync();
    }

    sealed class TheoryRunner(
        IsolatedTestCase test,
        object[] constructorArguments,
        IMessageSink diagnostics,
        IMessageBus bus,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    )
        : XunitTheoryTestCaseRunner(
            test,
            test.DisplayName,
            test.SkipReason,
            constructorArguments,
            diagnostics,
            bus,
            errors,
            cancellation
        )
    {
        /// <summary>
        /// Counts the runners made so far. The post-increment below gives the first row 0 and the
        /// second 1, so the numbers follow the order in which xUnit goes through the data.
        /// </summary>
        int rows;

        protected override XunitTestRunner CreateTestRunner(
            ITest row,
            IMessageBus messageBus,
            Type testClass,
            object[] classArguments,
            MethodInfo method,
            object[] arguments,
            string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks,
            ExceptionAggregator aggregator,
            CancellationTokenSource cancellationSource
        ) =>
            new IsolatedRunner(
                row,
                messageBus,
                testClass,
                classArguments,
                method,
                arguments,
                skipReason,
                hooks,
                aggregator,
                cancellationSource,
                rows++
            );
    }

    sealed class IsolatedRunner(
        ITest test,
        IMessageBus bus,
        Type testClass,
        object[] constructorArguments,
        MethodInfo method,
        object[] arguments,
        string skipReason,
        IReadOnlyList<BeforeAfterTestAttribute> hooks,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation,
        int row
    )
        : XunitTestRunner(
            test,
            bus,
            testClass,
            constructorArguments,
            method,
            arguments,
            skipReason,
            hooks,
            new ExceptionAggregator(errors),
            cancellation
        )
    {
        /// <summary>
        /// Overrides the step in which xUnit would build the test class and call the method, so
        /// neither happens here in the parent process.
        /// </summary>
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
        {
            var timer = new ExecutionTimer();
            // The aggregator keeps an exception from TestProcess.Run instead of letting it escape,
            // so xUnit reports a failed test and the time is still returned. That time covers the
            // whole run, not the method body alone.
            await aggregator.RunAsync(() => timer.AggregateAsync(() => TestProcess.Run(TestClass, TestMethod, row)));
            return timer.Total;
        }
    }
}
