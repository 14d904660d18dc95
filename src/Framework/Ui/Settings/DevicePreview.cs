namespace Mivo;

public enum MobileDeviceType { iPhone_8 = 0, iPhone_XR = 1, galaxy_s9_plus = 2 }

/// <summary>A phone model's screen in pixels, and a picture of its frame.</summary>
public sealed record MobileDeviceSpecs(
    MobileDeviceType mobileDeviceType, (int Width, int Height) resolution, Texture deviceFrame);

/// <summary>Shows a phone's frame around an interface that is being designed.</summary>
public sealed class UIMobileDeviceFrameCanvas : Component
{
    public required Image frameImage;

    public void ChangeDeviceType(MobileDeviceSpecs mobileDeviceSpecs)
    {
        Object.Get<Canvas>().ReferenceWidth = mobileDeviceSpecs.resolution.Width;
        var frame = frameImage.Texture = mobileDeviceSpecs.deviceFrame;
        frameImage.Object.Sized(frame.Width, frame.Height);
    }
}

/// <summary>Previews a canvas at a phone's resolution, within that phone's frame if the scene has one.</summary>
public sealed class UIMivoEditableCanvas : Component
{
    public void ChangeDeviceType(MobileDeviceSpecs mobileDeviceSpecs)
    {
        Object.Get<Canvas>().ReferenceWidth = mobileDeviceSpecs.resolution.Width;
        Scene.Find<UIMobileDeviceFrameCanvas>()?.ChangeDeviceType(mobileDeviceSpecs);
    }
}
