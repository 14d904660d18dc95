/*
 * Puts together the dialog's canvas: a card with a message and two buttons, a fade and a
 * three-state animator. DialogPanel's triggers start the opening and the closing; closing leads on
 * to Closed, which calls the panel's OnEndCloseAnimation.
 */
namespace Barrow.Game.Content;

/// <summary>The look and the motion of a <see cref="DialogPanel"/>.</summary>
static class DialogBox
{
    const int Order = 20_000;
    const float OpenSeconds = 0.3f, CloseSeconds = 0.15f;

    public static SceneObject Build()
    {
        var box = Ui.Card(
            Ui.Paragraph("", 54).As(out Label message),
            Ui.Button("", null).Named("OkButton").As(out Button ok),
            Ui.Button("", null, Look.Quiet).Named("CancelButton").As(out Button cancel));
        var dialog = new DialogPanel { msgText = message, okBtn = ok, cancelBtn = cancel, box = box };
        ok.Clicked += dialog.OnOk;
        cancel.Clicked += dialog.OnCancel;

        var fade = new CanvasGroup { Alpha = 0 };
        var motion = new Animator(
            new("Opening", seconds => Show(seconds / OpenSeconds)) { Trigger = DialogPanel.OpenTrigger, Seconds = OpenSeconds },
            new("Closing", seconds => Show(1 - seconds / CloseSeconds))
            {
                Trigger = DialogPanel.CloseTrigger,
                Seconds = CloseSeconds,
                Next = "Closed",
            },
            new("Closed") { Entered = dialog.OnEndCloseAnimation })
        { UsesRealTime = true };
        return Ui.Canvas(DialogPanel.ResourceName, Order, box).On(Look.Curtain).With(fade, motion, dialog).Blocking();

        // Share runs from 0 to 1 on opening and back on closing. Doubling it makes the box opaque
        // by halfway: 0.15 s into opening, share is 0.5 and alpha is 1. The scale may pass 1 for a
        // moment, as OutBack overshoots.
        void Show(float share)
        {
            fade.Alpha = Maths.Clamp01(share * 2);
            box.Scaled(Ease.OutBack(share));
        }
    }
}
