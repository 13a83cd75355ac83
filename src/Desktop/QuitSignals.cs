using System.Runtime.InteropServices;

namespace Tidepool.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the frame loop can save and quit in its own time.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext context)
    {
        context.Cancel = true;
        _wasRaised = true;
    }
}
