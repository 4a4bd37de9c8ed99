using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>Turns the signals that would end the process on the spot into a request to quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wereRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations =
            [.. signals.Select(signal => PosixSignalRegistration.Create(signal, raised => raised.Cancel = wereRaised = true))];
    }

    public bool WereRaised => wereRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
