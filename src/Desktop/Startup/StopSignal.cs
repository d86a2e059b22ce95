using System.Runtime.InteropServices;

namespace Kelvoran.Desktop.Startup;

/// <summary>Turns the first Ctrl+C or request to terminate into an orderly end. A second one ends the program at once.</summary>
internal sealed class StopSignal : IDisposable
{
    private readonly TaskCompletionSource received = new();
    private readonly List<PosixSignalRegistration> registrations;

    public StopSignal() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM)];

    public Task Received => received.Task;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = received.TrySetResult());
}
