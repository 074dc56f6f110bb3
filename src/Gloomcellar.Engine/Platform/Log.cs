namespace Gloomcellar.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log of one running game. The host listens and decides where the lines go.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}
