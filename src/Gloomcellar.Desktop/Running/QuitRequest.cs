using System.Runtime.InteropServices;

namespace Gloomcellar.Desktop;

/// <summary>The wish to quit. While this exists, the signals that would end the process make that wish instead.</summary>
internal sealed class QuitRequest : IDisposable
{
    private readonly CancellationTokenSource source = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitRequest() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public CancellationToken Token => source.Token;
    public bool IsMade => source.IsCancellationRequested;

    public void Make() => source.Cancel();

    // The source holds nothing to free, and a signal that is being handled just now may still use it.
    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Make();
    });
}
