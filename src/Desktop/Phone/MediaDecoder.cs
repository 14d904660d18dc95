using System.ComponentModel;
using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>Decodes pictures with Skia, and videos with the ffmpeg program if it is installed.</summary>
sealed class MediaDecoder : IMediaDecoder
{
    // A few bytes of header can ask for gigabytes of pixels.
    const int MaxSide = 4096;

    public Texture? DecodeImage(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= MaxSide and var width, Height: <= MaxSide and var height } })
            return null;

        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(layout, out var pixels) == SKCodecResult.Success
            ? new Texture(width, height) { Pixels = pixels, Repeats = false }
            : null;
    }

    public IVideoFrames? OpenVideo(string path, int width, int height, int frameRate)
    {
        try
        {
            return new FfmpegFrames(path, width, height, frameRate);
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Videos need the ffmpeg program, which did not start: {failure.Message}");
            return null;
        }
    }
}
