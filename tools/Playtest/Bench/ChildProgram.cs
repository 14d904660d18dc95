using System.Diagnostics;
using System.Reflection;

namespace Barrow.Playtest;

/// <summary>One of our programs in a process of its own, which does not outlive this object.</summary>
sealed class ChildProgram(Assembly program, params IEnumerable<string> arguments) : IDisposable
{
    readonly Process process =
        Process.Start(new ProcessStartInfo("dotnet", [program.Location, .. arguments]) { RedirectStandardOutput = true })!;

    /// <summary>What it prints, as it comes and until it ends.</summary>
    public IEnumerable<string> Lines()
    {
        while (process.StandardOutput.ReadLine() is { } line)
            yield return line;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
