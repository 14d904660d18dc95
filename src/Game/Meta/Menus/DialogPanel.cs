namespace Barrow.Game;

/// <summary>A modal message box with up to two buttons. It is opened once, and destroys itself when it has closed.</summary>
public sealed class DialogPanel : Component
{
    public const string ResourceName = "DialogCanvas";
    public const string OpenTrigger = "OpenDialog", CloseTrigger = "CloseDialog";

    public required Label msgText;
    public required Button okBtn, cancelBtn;

    /// <summary>What grows in and shrinks away.</summary>
    public required SceneObject box;

    Action? okCallback, cancelCallback;
    bool isClosing;

    /// <summary>A new box in the scene, to be filled by one of the open operations.</summary>
    public static DialogPanel Create() => Resources.Get<Template>(ResourceName).Spawn().Get<DialogPanel>();

    public void OpenDialog(string msg, string okText, string cancelText, Action? okCallback = null, Action? cancelCallback = null)
    {
        (msgText.Text, this.okCallback, this.cancelCallback) = (msg, okCallback, cancelCallback);
        Caption(okBtn).Text = okText;
        Caption(cancelBtn).Text = cancelText;
    }

    /// <summary>Shows a message with one button or, without a text for it, with none.</summary>
    public void OpenAlert(string msg, string? cancelText, Action? cancelCallback = null)
    {
        OpenDialog(msg, "", cancelText ?? "", null, cancelCallback);
        okBtn.Object.Destroy();
        if (string.IsNullOrEmpty(cancelText))
            cancelBtn.Object.Destroy();
    }

    public void OpenAlert(string msg, Action? cancelCallback = null) => OpenAlert(msg, "", cancelCallback);

    /// <summary>Shows a message that closes by itself, which does not run the callback.</summary>
    public void OpenAlert(string msg, float autoCloseAfter, Action? cancelCallback = null)
    {
        OpenAlert(msg, cancelCallback);
        After(autoCloseAfter, CloseDialog);
    }

    public void OnOk() => Answer(okCallback);

    public void OnCancel() => Answer(cancelCallback);

    public void CloseDialog()
    {
        if (!isClosing)
            Object.Get<Animator>().Fire(CloseTrigger);
        isClosing = true;
    }

    public void OnEndCloseAnimation() => Object.Destroy();

    protected override void OnCreated()
    {
        box.LocalScale = Vector3.Zero;
        Object.Get<Animator>().Fire(OpenTrigger);
    }

    static Label Caption(Button button) => button.Object.FindInChildren<Label>()!;

    void Answer(Action? callback)
    {
        // The buttons are still there while the box shrinks, and a second tap must not buy or grant twice.
        if (isClosing)
            return;

        callback?.Invoke();
        CloseDialog();
    }
}
