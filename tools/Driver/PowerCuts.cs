namespace Barrow.Driver;

/// <summary>
/// Copies of a data folder as a power cut would leave it before every step that the running app's writes take, and after
/// the last: only what was flushed, and any subset of the changes of names since the folder's last flush.
/// </summary>
public static class PowerCuts
{
    /// <summary>
    /// Does the writes, and writes each distinct state of the files that <paramref name="isKept"/> takes by name into a
    /// numbered folder of <paramref name="copies"/>, with what the test held to be true before the step. What is in
    /// <paramref name="folder"/> when they begin is taken as flushed.
    /// </summary>
    public static List<(string Folder, T State)> During<T>(
        string folder, TempFolder copies, Func<string, bool> isKept, Func<T> state, Action writes)
    {
        List<(string Folder, T State)> points = [];
        HashSet<string> seen = [];
        using var cut = FileLayer.WatchForPowerCuts(folder);
        void Copy()
        {
            var held = state();
            foreach (var files in cut.States().Select(all => all.Where(file => isKept(file.Key)).ToArray()))
            {
                if (!seen.Add(string.Join("\n", files.Select(file => $"{file.Key} {Sha256.Of(file.Value)}"))))
                    continue;

                var copy = Directory.CreateDirectory(copies.File($"cut {points.Count}")).FullName;
                foreach (var (name, content) in files)
                    File.WriteAllBytes(Path.Combine(copy, name), content);
                points.Add((copy, held));
            }
        }

        FileLayer.Refuse = (_, _) =>
        {
            Copy();
            return false;
        };
        try
        {
            writes();
        }
        finally
        {
            FileLayer.Refuse = null;
        }

        Copy();
        return points;
    }
}
