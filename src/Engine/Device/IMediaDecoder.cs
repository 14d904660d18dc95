namespace Barrow.Engine;

/// <summary>Turns pictures and videos from outside into pixels.</summary>
public interface IMediaDecoder
{
    /// <summary>Null when the bytes are no picture, or too large a one.</summary>
    Texture? DecodeImage(byte[] bytes);

    /// <summary>Starts decoding an mp4 file, cropped to a size and at a frame rate; null when this machine cannot.</summary>
    IVideoFrames? OpenVideo(string path, int width, int height, int frameRate);
}

/// <summary>The frames of one video, decoded in the background.</summary>
public interface IVideoFrames : IDisposable
{
    bool HasEnded { get; }

    /// <summary>Copies the next frame, laid out like <see cref="Texture.Pixels"/>, if it is ready. Never waits.</summary>
    bool TryRead(Span<byte> pixels);
}
