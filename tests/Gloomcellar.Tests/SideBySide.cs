using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Gloomcellar.Tests.SideBySide", "Gloomcellar.Tests")]

namespace Gloomcellar.Tests;

/// <summary>
/// Runs every test, and every row of a theory, side by side with the others, rather than a class's tests one after another.
/// </summary>
/// <remarks>
/// Each test boots games of its own, and no test shares anything with another of its class, so nothing holds them in a row.
/// A class of thirty rows that each play the tutorial through would otherwise run as long as all of them together, long after
/// the rest of the suite has finished. The classes that play longest start first (<see cref="PlaysLongAttribute"/>).
/// </remarks>
public sealed class SideBySide(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            var alone = testCases
                .Select((testCase, index) => (Case: testCase, Index: index))
                .OrderByDescending(entry => PlaysLongAttribute.WeightOf(entry.Case.TestMethod))
                .ThenBy(entry => entry.Index)
                .Select(entry => (IXunitTestCase)new Alone(entry.Case))
                .ToList();
            using var runner = new OrderedAssemblyRunner(TestAssembly, alone, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    // Keeps the collections in the order that they were given: the longest first.
    private sealed class OrderedAssemblyRunner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink execution,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        protected override async Task AfterTestAssemblyStartingAsync()
        {
            await base.AfterTestAssemblyStartingAsync();
            TestCollectionOrderer = new AsGiven();
        }
    }

    private sealed class AsGiven : ITestCollectionOrderer
    {
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) => testCollections;
    }

    /// <summary>A test case in a collection of its own, which it runs as it would in its class's.</summary>
    private sealed class Alone : LongLivedMarshalByRefObject, IXunitTestCase
    {
        private readonly IXunitTestCase inner;

        // A case is put alone only where it runs, after discovery, and never travels to be read back.
        [Obsolete("Only a serialiser would call this, and none does.")]
        public Alone() => (inner, TestMethod) = (null!, null!);

        public Alone(IXunitTestCase inner)
        {
            this.inner = inner;
            var own = inner.TestMethod.TestClass;
            var collection = new TestCollection(own.TestCollection.TestAssembly, collectionDefinition: null, inner.UniqueID);
            TestMethod = new TestMethod(new TestClass(collection, own.Class), inner.TestMethod.Method);
        }

        public ITestMethod TestMethod { get; }
        public string DisplayName => inner.DisplayName;
        public string SkipReason => inner.SkipReason;
        public object[] TestMethodArguments => inner.TestMethodArguments;
        public Dictionary<string, List<string>> Traits => inner.Traits;
        public string UniqueID => inner.UniqueID;
        public Exception InitializationException => inner.InitializationException;
        public IMethodInfo Method => inner.Method;
        public int Timeout => inner.Timeout;

        public ISourceInformation SourceInformation
        {
            get => inner.SourceInformation;
            set => inner.SourceInformation = value;
        }

        public Task<RunSummary> RunAsync(
            IMessageSink diagnosticMessageSink,
            IMessageBus messageBus,
            object[] constructorArguments,
            ExceptionAggregator aggregator,
            CancellationTokenSource cancellationTokenSource) =>
            inner.RunAsync(diagnosticMessageSink, messageBus, constructorArguments, aggregator, cancellationTokenSource);

        public void Serialize(IXunitSerializationInfo info) => inner.Serialize(info);

        public void Deserialize(IXunitSerializationInfo info) => inner.Deserialize(info);
    }
}

/// <summary>Starts the tests of a class or method before the rest, the heavier first: they play whole games for minutes.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class PlaysLongAttribute(int weight = 1) : Attribute
{
    public int Weight { get; } = weight;

    internal static int WeightOf(ITestMethod method)
    {
        var own = method.Method.ToRuntimeMethod()?.GetCustomAttribute<PlaysLongAttribute>();
        var type = method.TestClass.Class.ToRuntimeType()?.GetCustomAttribute<PlaysLongAttribute>(inherit: true);
        return own?.Weight ?? type?.Weight ?? 0;
    }
}
