namespace Vumo;

public sealed partial class ADManager
{
    /// <summary>Shows a native advertisement inside a rectangle of the interface.</summary>
    public void OpenNativeAd(UiRect rect, string adName)
    {
        if (VumoChannel.IsReviewBuild || rect.Object.FindInParents<Canvas>() is null)
            return;

        // A root canvas always covers the screen. Both areas are measured in the rectangle's own space.
        var place = rect.Bounds;
        var window = new Area(rect.FromScreen(Vector2.Zero), rect.FromScreen(Screen.Size));
        var (x, y) = (place.Min.X - window.Min.X, window.Max.Y - place.Max.Y);
        Log.Info($"width:{place.Width} height:{place.Height} x:{x} y:{y} winWidth:{window.Width} winHeight:{window.Height}");
        OpenAd(adName, (int)place.Width, (int)place.Height, (int)x, (int)y, (int)window.Width, (int)window.Height);
    }

    /// <summary>Opens a placement in a rectangle measured from the top left of a window of the given size.</summary>
    public void OpenAd(string adName, int width, int height, int x, int y, int winSizeW, int winSizeH)
    {
        Log.Info($"winSizeW:{winSizeW} winSizeH:{winSizeH}");
        var (across, down) = ((float)Screen.Width / winSizeW, (float)Screen.Height / winSizeH);
        (width, height, x, y) = ((int)(width * across), (int)(height * down), (int)(x * across), (int)(y * down));
        Log.Info($" w: {width}  h:{height}  x:{x}  y:{y}, {Screen.Width},{Screen.Height}");
        OpenAd(adName, width, height, x, y);
    }

    /// <summary>Opens a placement in a rectangle of pixels, measured from the top left of the screen.</summary>
    public void OpenAd(string adName, int width, int height, int x, int y) => mInterface.OpenAd(adName, width, height, x, y);
}
