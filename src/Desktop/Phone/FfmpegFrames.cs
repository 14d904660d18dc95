using System.Diagnostics;

namespace Barrow.Desktop;

/// <summary>Raw frames piped from an ffmpeg process, read one ahead. The full pipe is what holds the process back.</summary>
sealed class FfmpegFrames : IVideoFrames
{
    const int BytesPerPixel = 4;

    readonly Process ffmpeg;
    readonly byte[] frame;
    Task<int> reading;

    public FfmpegFrames(string path, int width, int height, int frameRate)
    {
        // The file is a download: naming its format and protocol keeps a playlist in disguise from opening anything else.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + Path.GetFullPath(path),
            "-vf", $"fps={frameRate},scale={width}:{height}:force_original_aspect_ratio=increase,crop={width}:{height}",
            "-an", "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        var start = new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        ffmpeg = Process.Start(start)!;
        frame = new byte[width * height * BytesPerPixel];
        reading = ReadFrame();
    }

    public bool HasEnded => reading.IsCompleted && !IsFrameReady;

    bool IsFrameReady => reading.IsCompletedSuccessfully && reading.Result == frame.Length;

    public bool TryRead(Span<byte> pixels)
    {
        if (!IsFrameReady)
            return false;

        frame.CopyTo(pixels);
        reading = ReadFrame();
        return true;
    }

    public void Dispose()
    {
        ffmpeg.Kill();
        ffmpeg.StandardOutput.Dispose();
        ffmpeg.Dispose();
    }

    Task<int> ReadFrame() =>
        ffmpeg.StandardOutput.BaseStream.ReadAtLeastAsync(frame, frame.Length, throwOnEndOfStream: false).AsTask();
}
