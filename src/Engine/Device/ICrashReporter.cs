namespace Barrow.Engine;

/// <summary>The client of a crash-reporting service.</summary>
public interface ICrashReporter
{
    void Start(string applicationId, bool debugMode, bool reportUncaught);
}
