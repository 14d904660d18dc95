namespace Mivo;

/// <summary>Where the button that turns down a video rests, on the retry screen and on the result screen.</summary>
static class RejectButtonLook
{
    public const float RestingY = -824;

    public static void Reset(Button button)
    {
        button.Object.Find<CanvasGroup>()?.Alpha = 1;
        button.Object.Rect.Position = button.Object.Rect.Position with { Y = RestingY };
    }
}
