/*
 * Turns a marked test method into test cases and reports each to the runner as exactly one test.
 * Discovery pairs the method with its argument row, and running a case hands both to a scenario
 * process, or to a fresh copy in this process under a debugger. Whatever the scenario throws comes
 * back as the failure that the messages and the summary carry.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sollum.Testing;

/// <summary>Gives the test runner one <see cref="ScenarioCase"/> for a scenario, or for each of its rows.</summary>
public sealed class ScenarioDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    /// <summary>
    /// Without InlineData, DefaultIfEmpty supplies a single null row, so a plain scenario still
    /// gives one case; three rows give three.
    /// </summary>
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo mark
    ) =>
        method
            .Method.GetCustomAttributes(typeof(InlineDataAttribute))
            .Select(row => ((InlineDataAttribute)((IReflectionAttributeInfo)row).Attribute).GetData(null!).Single())
            .DefaultIfEmpty()
            .Select(row => new ScenarioCase(diagnostics, method, row));
}

/// <summary>Runs its test method on a <see cref="FreshCopy"/>, in a <see cref="ScenarioProcess"/> unless it is being debugged.</summary>
public sealed class ScenarioCase : XunitTestCase
{
    [Obsolete("Only for the test runner's deserialiser.")]
    public ScenarioCase() { }

    public ScenarioCase(IMessageSink diagnostics, ITestMethod method, object[]? row)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    )
    {
        var test = new XunitTest(this, DisplayName);
        var timer = new ExecutionTimer();
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));
        // The exception is recorded rather than thrown, so the finishing messages below go out for
        // a failed scenario too. A null row becomes an empty one, which is how ScenarioProcess
        // lists a scenario without rows when it looks up the index to send.
        var failure = await Record.ExceptionAsync(() =>
            timer.AggregateAsync(() => Run(Method.ToRuntimeMethod(), TestMethodArguments ?? []))
        );
        var failed = failure is null ? 0 : 1;
        bus.QueueMessage(
            failure is null ? new TestPassed(test, timer.Total, "") : new TestFailed(test, timer.Total, "", failure)
        );
        bus.QueueMessage(new TestFinished(test, timer.Total, ""));
        bus.QueueMessage(new TestCaseFinished(this, timer.Total, 1, failed, 0));
        return new RunSummary
        {
            Total = 1,
            Failed = failed,
            Time = timer.Total,
        };
    }

    /// <summary>
    /// An attached debugger follows only this process, so breakpoints in a scenario need it to run
    /// here.
    /// </summary>
    private static Task Run(MethodInfo method, object?[] row) =>
        Debugger.IsAttached ? FreshCopy.Run(method, row) : ScenarioProcess.Run(method, row);
}
