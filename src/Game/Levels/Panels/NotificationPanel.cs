namespace Barrow.Game;

/// <summary>Shows one text at a time, for a while. Its animator reports when it has slid away.</summary>
public sealed class NotificationPanel : Component
{
    public required Label uiText;

    bool isVisibile;

    public void ShowNotification(string text, float duration)
    {
        if (isVisibile)
            return;

        (uiText.Text, isVisibile) = (text, true);
        Object.Get<Animator>().Fire("Show");
        After(duration, HideNotification);
    }

    public void HideNotification()
    {
        if (isVisibile)
            Object.Get<Animator>().Fire("Hide");
    }

    public void OnFinishHiding() => isVisibile = false;
}
