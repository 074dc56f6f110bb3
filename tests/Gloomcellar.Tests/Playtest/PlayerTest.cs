namespace Gloomcellar.Tests.Playtest;

/// <summary>A test of the player that plays by pointer alone, with the log that it writes as it plays.</summary>
public abstract class PlayerTest : IDisposable
{
    /// <summary>What the player wrote, for the test to read.</summary>
    protected StringWriter Output { get; } = new();

    public void Dispose()
    {
        Output.Dispose();
        GC.SuppressFinalize(this);
    }
}
