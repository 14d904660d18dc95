namespace Barrow.Driver;

/// <summary>
/// Copies of a data folder at every change that the running app's writes make on disk there: the states that a kill could
/// leave, each with what the test held to be true at that moment.
/// </summary>
public static class KillPoints
{
    /// <summary>
    /// Does the writes, and after each change in <paramref name="folder"/> copies the files that <paramref name="isKept"/>
    /// takes by name into a numbered folder of <paramref name="copies"/>.
    /// </summary>
    public static List<(string Folder, T State)> During<T>(
        string folder, TempFolder copies, Func<string, bool> isKept, Func<T> state, Action writes)
    {
        List<(string Folder, T State)> points = [];
        void Copy(string changed)
        {
            if (Path.GetDirectoryName(changed) != folder || !isKept(Path.GetFileName(changed)))
                return;

            var copy = Directory.CreateDirectory(copies.File($"{points.Count}")).FullName;
            foreach (var file in Directory.EnumerateFiles(folder).Where(file => isKept(Path.GetFileName(file))))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            points.Add((copy, state()));
        }

        SafeFile.Changed += Copy;
        try
        {
            writes();
        }
        finally
        {
            SafeFile.Changed -= Copy;
        }

        return points;
    }
}
