/*
 * Checks the registry of modules that belongs to a scene: lookup by type, the order of the
 * life-cycle calls, failures, and modules that are also components. Module writes each call that
 * it receives into a shared list, which the tests compare with the expected order. ComponentModule
 * counts its registrations instead.
 */
using Tamrel.Modules.Core;

namespace Gloomcellar.Tests.Core.Backend;

public sealed class ModuleManagerTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly List<string> calls = [];

    /// <summary>
    /// Fetched from the scene on each use, so the tests rely on the scene giving back the same
    /// manager.
    /// </summary>
    private ModuleManager Modules => ModuleManager.Of(test.Scene);

    public void Dispose() => test.Dispose();

    [Fact]
    public void AModuleIsFoundOnlyUnderItsTypeInItsOwnGameAndTheFirstOneStays()
    {
        var first = Modules.RegisterModule(new Module("first", calls));
        var second = new Module("second", calls);

        // The refused module is handed back to its caller, but it is not stored, and the list of
        // calls below shows that its OnRegister did not run.
        Assert.Same(second, Modules.RegisterModule(second));
        Assert.StartsWith("Module cannot be registered! ", Assert.Single(test.Logged).Message);
        Assert.Same(first, Modules.GetModule<Module>());
        // The lookup goes by the exact type of registration, so an interface of the stored module
        // does not find it.
        Assert.Null(Modules.GetModule<IModule>());
        using var other = new TestScene();
        Assert.Null(ModuleManager.Of(other.Scene).GetModule<Module>());

        Modules.UnregisterModule<Module>();
        // A second removal does nothing: the list below holds a single disposal.
        Modules.UnregisterModule<Module>();
        Assert.Null(Modules.GetModule<Module>());
        Assert.Equal(["first registered", "first disposed"], calls);
    }

    [Fact]
    public void ModulesAreInitialisedInOrderAndDisposedInReverse()
    {
        Modules.RegisterModule(new Module("a", calls));
        // Registered under the interface, since the type Module is already taken by the first one.
        Modules.RegisterModule<IModule>(new Module("b", calls));
        calls.Clear();

        Modules.OnFinishLoading();
        Modules.UnregisterAllModules();

        Assert.Equal(["a initialised", "b initialised", "b disposed", "a disposed"], calls);
        Assert.Null(Modules.GetModule<Module>());
    }

    [Fact]
    public void AModuleThatFailsStaysRegistered()
    {
        // The exception from OnRegister ends as a logged warning. One from Dispose does reach the
        // caller, and the module is then still registered.
        var module = Modules.RegisterModule(new Module("broken", calls) { Fails = true });

        Assert.Equal(LogLevel.Warning, Assert.Single(test.Logged).Level);
        Assert.Throws<InvalidOperationException>(Modules.UnregisterAllModules);
        Assert.Same(module, Modules.GetModule<Module>());
    }

    /// <summary>
    /// A component that is already in the scene keeps its object, which bears the type's name.
    /// Otherwise a new one is made on the object MODULES.
    /// </summary>
    [Theory]
    [InlineData(true, nameof(ComponentModule))]
    [InlineData(false, "MODULES")]
    public void AComponentIsTakenFromTheSceneOrPutOnTheHost(bool isInScene, string owner)
    {
        if (isInScene)
        {
            test.Add(new ComponentModule());
        }

        var module = Modules.RegisterModule<ComponentModule>();

        // Registering again returns the same component and logs a message, but does not call
        // OnRegister, so the count stays at 1.
        Assert.Same(module, Modules.RegisterModule<ComponentModule>());
        Assert.Same(module, Assert.Single(test.Scene.FindAll<ComponentModule>()));
        Assert.Equal((owner, 1), (module.Object.Name, module.Registrations));
        Assert.Equal("[Modules] - Module ComponentModule already registered!", Assert.Single(test.Logged).Message);
    }

    private sealed class Module(string name, List<string> calls) : IModule
    {
        public bool Fails { get; init; }

        public void OnRegister() => Note("registered");

        public void OnGameInitialized() => Note("initialised");

        public void Dispose() => Note("disposed");

        /// <summary>
        /// The throw comes before Add, so a failing module leaves no entry in the list.
        /// </summary>
        private void Note(string call) => calls.Add(Fails ? throw new InvalidOperationException() : $"{name} {call}");
    }

    private sealed class ComponentModule : Component, IModule
    {
        public int Registrations { get; private set; }

        public void OnRegister() => Registrations++;

        public void OnGameInitialized()
        {
        }

        public void Dispose()
        {
        }
    }
}
