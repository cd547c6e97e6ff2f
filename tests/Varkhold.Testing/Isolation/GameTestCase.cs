/*
 * Leaves creating and reporting tests to xunit but moves the test's body into a child process. Run
 * passes the wrapped case's tests to CaseRunner, which gives each to a MethodRunner, whose
 * InvokeTest sends CallTest through ChildProcess.Run. In the child, CallTest constructs the class,
 * awaits its set-up, calls the method and disposes the instance. An exception there travels back
 * and is recorded as the test's failure.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;
using Xunit.v3;

namespace Varkhold.Testing;

/// <summary>An ordinary test case, reported as usual, whose method is called in a child process.</summary>
public sealed class GameTestCase : XunitTestCase, ISelfExecutingXunitTestCase
{
    /// <summary>
    /// Set by the wrapping constructor or by Deserialize; Run needs it.
    /// </summary>
    IXunitTestCase ordinary = null!;

    [Obsolete("For the deserialiser only.")]
    public GameTestCase() { }

    internal GameTestCase(IXunitTestCase ordinary) : base(
        ordinary.TestMethod, ordinary.TestCaseDisplayName, ordinary.UniqueID, ordinary.Explicit, testLabel: null,
        disableParallelization: ordinary.DisableParallelization, skipReason: ordinary.SkipReason,
        traits: ordinary.Traits.ToDictionary(trait => trait.Key, trait => trait.Value.ToHashSet()),
        sourceFilePath: ordinary.SourceFilePath, sourceLineNumber: ordinary.SourceLineNumber) => this.ordinary = ordinary;

    /// <summary>
    /// If creating the tests throws, the aggregator keeps the exception and the runner gets an
    /// empty list.
    /// </summary>
    public async ValueTask<RunSummary> Run(
        ExplicitOption explicitOption, IMessageBus messageBus, object?[] constructorArguments, ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource, ParallelMode parallelMode, ExecutionScheduler scheduler,
        FixtureMappingManager methodFixtureMappings) =>
        await new CaseRunner().Run(
            ordinary, await aggregator.RunAsync(ordinary.CreateTests, []), messageBus, aggregator, cancellationTokenSource,
            parallelMode, scheduler, TestCaseDisplayName, SkipReason, explicitOption, constructorArguments,
            methodFixtureMappings);

    protected override void Serialize(IXunitSerializationInfo info)
    {
        base.Serialize(info);
        info.AddValue(nameof(ordinary), ordinary, ordinary.GetType());
    }

    protected override void Deserialize(IXunitSerializationInfo info)
    {
        base.Deserialize(info);
        ordinary = (IXunitTestCase)info.GetValue(nameof(ordinary))!;
    }

    /// <summary>
    /// Static, because the child receives only a declaring type, a token and arguments. The two
    /// classes differ for an inherited test: the token is resolved in the declaring class's module,
    /// while the instance is of the test class.
    /// </summary>
    static void CallTest(Type testClass, Type declaringClass, int methodToken, object?[] arguments)
    {
        var method = ChildCall.FindMethod(declaringClass, methodToken);
        // The class must have exactly one public constructor, without parameters. A static method
        // has no instance, so set-up and disposal are skipped.
        var instance = method.IsStatic ? null : ChildCall.Invoke(testClass.GetConstructors().Single(), null, []);
        if (instance is IAsyncLifetime lifetime) ChildCall.Await(lifetime.InitializeAsync());
        try
        {
            ChildCall.Await(ChildCall.Invoke(method, instance, arguments));
        }
        catch
        {
            // What goes wrong in clearing up after a failure must not hide that failure.
            if (Record.Exception(Dispose) is { } second) Console.WriteLine(second);
            throw;
        }
        Dispose();

        void Dispose()
        {
            if (instance is IAsyncDisposable asynchronous) ChildCall.Await(asynchronous.DisposeAsync());
            else (instance as IDisposable)?.Dispose();
        }
    }

    sealed class CaseRunner : XunitTestCaseRunner
    {
        protected override ValueTask<RunSummary> RunTest(XunitTestCaseRunnerContext context, IXunitTest test) =>
            new MethodRunner().Run(
                test, context.MessageBus, context.ConstructorArguments, context.ExplicitOption, context.Aggregator.Clone(),
                context.CancellationTokenSource, context.ParallelMode, context.Scheduler, context.BeforeAfterTestAttributes,
                context.CaseFixtureMappings);
    }

    sealed class MethodRunner : XunitTestRunner
    {
        /// <summary>
        /// Keeps the parent from constructing the class, which the child does for itself.
        /// </summary>
        protected override bool IsTestClassCreatable(XunitTestRunnerContext context) => false;

        protected override async ValueTask<TimeSpan> InvokeTest(XunitTestRunnerContext context, object? testClassInstance)
        {
            var watch = Stopwatch.StartNew();
            var (testClass, method) = (context.Test.TestMethod.TestClass.Class, context.Method);
            object?[] call = [testClass, method.DeclaringType, method.MetadataToken, context.MethodArguments];
            // Zero, from an unset value or another attribute, becomes null and so the default of
            // ChildProcess; 12 gives twelve minutes.
            var minutes = method.GetCustomAttribute<GameFactAttribute>()?.PatienceMinutes ?? 0;
            TimeSpan? patience = minutes > 0 ? TimeSpan.FromMinutes(minutes) : null;
            // The aggregator catches a failure, so the elapsed time, process start included, is
            // returned either way.
            await context.Aggregator.RunAsync(async () => await ChildProcess.Run(CallTest, call, patience));
            return watch.Elapsed;
        }
    }
}
