namespace Barrow.Engine;

/// <summary>Everything that an <see cref="App"/> takes from the outside world.</summary>
public sealed record AppOptions(string DataFolder)
{
    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");

    public SettingsFile Settings { get; init; } = SettingsFile.Empty;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Rng"/>; without one every run differs.</summary>
    public int? Seed { get; init; }

    public Device Device { get; init; } = new();

    public Product Product { get; init; } = new("Barrow", "com.mivo.barrow", "1.0.0");

    public bool IsEditor { get; init; }

    /// <summary>Receives every log entry, on the thread that wrote it.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
