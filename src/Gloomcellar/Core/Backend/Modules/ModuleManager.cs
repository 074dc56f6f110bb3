namespace Tamrel.Modules.Core;

/// <summary>The service modules of one running game. Each is found under exactly the type that it was registered as.</summary>
public sealed class ModuleManager
{
    private const string HostName = "MODULES";

    private readonly OrderedDictionary<Type, IModule> modules = [];
    private readonly Scene scene;

    private ModuleManager(Scene scene) => this.scene = scene;

    public static ModuleManager Of(Scene scene) => scene.Shared(static scene => new ModuleManager(scene));

    /// <summary>Enters the module unless the type is taken. A failure is only logged, and the module returned anyway.</summary>
    public T RegisterModule<T>(T module) where T : class, IModule
    {
        try
        {
            Enter(module);
        }
        catch (Exception error)
        {
            scene.Log.Warning($"Module cannot be registered! {error.Message}");
        }

        return module;
    }

    /// <summary>Registers a new module, or the scene's own if the type is a component that the scene already has.</summary>
    public T RegisterModule<T>() where T : class, IModule, new()
    {
        if (GetModule<T>() is { } registered)
        {
            scene.Log.Warning($"[Modules] - Module {typeof(T).Name} already registered!");
            return registered;
        }

        var module = scene.Find<T>() ?? Create<T>();
        Enter(module);
        return module;
    }

    public T? GetModule<T>() where T : class, IModule => (T?)modules.GetValueOrDefault(typeof(T));

    public void UnregisterModule<T>() where T : class, IModule => Unregister(typeof(T));

    /// <summary>Disposes of the modules from the last registered to the first.</summary>
    public void UnregisterAllModules()
    {
        foreach (var type in modules.Keys.Reverse().ToList())
        {
            Unregister(type);
        }

        modules.Clear();
    }

    public void OnFinishLoading() => modules.Values.ToList().ForEach(module => module.OnGameInitialized());

    private void Enter<T>(T module) where T : class, IModule
    {
        modules.Add(typeof(T), module);
        module.OnRegister();
    }

    private void Unregister(Type type)
    {
        modules.GetValueOrDefault(type)?.Dispose();
        modules.Remove(type);
    }

    private T Create<T>() where T : new()
    {
        var module = new T();
        if (module is Component component)
        {
            var host = scene.Root.Children.FirstOrDefault(child => child.Name == HostName) ?? scene.Add(Group(HostName));
            host.Add(component);
        }

        return module;
    }
}
