/*
 * Shows one of the consent screen's six pages at a time and sends the two requests about the
 * player's data. The page changes go through OpenPage, which also hides both failure notices. Both
 * requests go through Send, which needs a login, then closes the screen and opens a confirmation.
 * Page in the shared state only decides where the screen opens; turning pages does not change it.
 */
namespace Mivo;

// Turning the pages, and the two that send a request to the backend.
public sealed partial class ConsentManagementUI
{
    /// <summary>
    /// The values index the array in OpenPage, so the numbers and the order of that array must
    /// change together.
    /// </summary>
    public enum PageType { Welcome = 0, Details = 1, Reconsider = 2, RequestDataPage = 3, DeleteDataPage = 4, Settings = 5 }

    public required SceneObject welcomePage, welcomeDetailsPage, reconsiderPage, requestDataPage, deleteDataPage, settingsPage;
    public required InputField requestDataEmail, requestDataPhoneNumber, requestDataIdentifier;
    public required InputField deleteDataEmail, deleteDataIdentifier;
    public required SceneObject requestNotSentNotice, deleteNotSentNotice;

    /// <summary>The page that the screen opens on.</summary>
    public static PageType Page
    {
        get => State.Page;
        set => State.Page = value;
    }

    public void OpenWelcomePage() => OpenPage(PageType.Welcome);

    public void OpenDetailsPage() => OpenPage(PageType.Details);

    public void OpenReconsiderPage() => OpenPage(PageType.Reconsider);

    public void OpenRequestDataPage() => OpenPage(PageType.RequestDataPage);

    public void OpenDeleteDataPage() => OpenPage(PageType.DeleteDataPage);

    public void OpenSettingsPage() => OpenPage(PageType.Settings);

    public void OpenPage(PageType page)
    {
        SceneObject[] pages = [welcomePage, welcomeDetailsPage, reconsiderPage, requestDataPage, deleteDataPage, settingsPage];
        // Details is 1, so i == 1 leaves welcomeDetailsPage active and the other five are switched
        // off.
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i == (int)page;
        requestNotSentNotice.Active = deleteNotSentNotice.Active = false;
    }

    public void RequestModifyData() => Send(ConsentPages.DataRequested, requestNotSentNotice, framework =>
        framework.RequestData(requestDataEmail.Text, requestDataPhoneNumber.Text, requestDataIdentifier.Text));

    public void DeleteData() => Send(ConsentPages.DeleteRequested, deleteNotSentNotice, framework =>
        framework.DeleteData(deleteDataEmail.Text, deleteDataIdentifier.Text));

    void Send(string confirmation, SceneObject notSentNotice, Action<MivoGameManager> request)
    {
        // Without a login the backend would not know whose data is meant.
        notSentNotice.Active = MivoPlatformClient.LoginResponse is null;
        // The page stays open with its notice. A later attempt with a login clears the notice
        // through the same assignment.
        if (notSentNotice.Active)
            return;

        // The request reads the input fields here, before the screen that holds them is closed.
        request(MivoGameManager.Instance);
        CloseConsentPopup();
        MivoGameManager.Instance.UIManager.OpenConsentPopupPageByName(confirmation);
    }
}
