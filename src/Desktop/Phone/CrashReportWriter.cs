/*
 * Writes a text file for each distinct exception, whether it was logged or went unhandled. Start
 * hooks up both sources, and Report drops repeats and stops after ten reports in a run.
 */
using System.Text;

namespace Barrow.Desktop;

/// <summary>Stands in for a crash-reporting service by writing its reports into the data folder.</summary>
sealed class CrashReportWriter(AppOptions options) : ICrashReporter, IDisposable
{
    // A component that throws does so every frame.
    const int MaxReportsPerRun = 10;

    readonly HashSet<string> reported = [];
    string? applicationId;

    public void Start(string applicationId, bool debugMode, bool reportUncaught)
    {
        // The first accepted call wins: later ones change neither the identifier nor the
        // subscriptions.
        if (!reportUncaught || this.applicationId is not null)
            return;

        this.applicationId = applicationId;
        Log.Received += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;

    void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Report(entry.StackTrace);
    }

    void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) => Report($"{crash.ExceptionObject}");

    void Report(string details)
    {
        // Unhandled exceptions can come from any thread, so the set and its count are used under
        // one lock.
        lock (reported)
        {
            if (reported.Count >= MaxReportsPerRun || !reported.Add(details))
                return;

            // The new report is already counted, so the number runs from 1 to 10 and tells reports
            // of the same second apart.
            var name = FormattableString.Invariant($"crash-{options.Clock.GetUtcNow():yyyyMMdd-HHmmss}-{reported.Count}.txt");
            var report = $"""
                {options.Product.Name} {options.Product.Version} ({applicationId})
                {options.Device.Model}, {options.Device.OperatingSystem}

                {details}

                """;
            SafeFile.Write(Path.Combine(options.DataFolder, name), Encoding.UTF8.GetBytes(report), keepBackup: false);
        }
    }
}
