namespace Barrow.Game.Tests;

/// <summary>
/// A test that needs the ffmpeg program. Where it is not installed the test is skipped and says why, except when
/// <see cref="RequiredBy"/> is set, as <c>./test</c> does after installing it: there a missing ffmpeg fails the test.
/// </summary>
sealed class NeedsFfmpegFactAttribute : FactAttribute
{
    public const string RequiredBy = "BARROW_CI";

    public NeedsFfmpegFactAttribute()
    {
        if (!IsInstalled() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(RequiredBy)))
            Skip = "The ffmpeg program is not installed (./test installs it)";
    }

    static bool IsInstalled() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg")));
}
