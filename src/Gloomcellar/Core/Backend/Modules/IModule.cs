namespace Tamrel.Modules.Core;

/// <summary>A service that can be entered into the <see cref="ModuleManager"/>.</summary>
public interface IModule
{
    void OnRegister();

    /// <summary>The game has finished loading.</summary>
    void OnGameInitialized();

    /// <summary>The module is leaving the registry.</summary>
    void Dispose();
}
