using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Barrow.Desktop;

/// <summary>The SVG resources, each read once.</summary>
public sealed class Drawings(string resourceFolder)
{
    const string IconFolder = "Icons";

    static readonly Lock Parser = new();

    readonly ConcurrentDictionary<string, Lazy<SKSvg?>> drawings = new();

    /// <summary>Reads the icons on another thread: the first drawing alone takes a fifth of a second.</summary>
    public void WarmUp() => Task.Run(() =>
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(resourceFolder, IconFolder), "*.svg"))
            Find($"{IconFolder}/{Path.GetFileNameWithoutExtension(file)}");
    });

    public SKPicture? Find(string name) => drawings.GetOrAdd(name, _ => new(() => Read(name))).Value?.Picture;

    SKSvg? Read(string name)
    {
        var path = Path.Combine(resourceFolder, name + ".svg");
        if (File.Exists(path))
        {
            // The parser makes no promise to be safe on two threads.
            lock (Parser)
                return SKSvg.CreateFromFile(path);
        }

        Log.Error($"There is no drawing \"{name}\".");
        return null;
    }
}
