namespace Barrow.Desktop;

/// <summary>The one list of what stands in for the phone's services, in every game.</summary>
static class PhoneServices
{
    public static void ProvideTo(App app)
    {
        app.Provide<IDeviceIdentity>(new DesktopIdentity(App.DataFolder));
        app.Provide<IAnalyticsService>(new LoggedAnalytics());
        app.Provide<INotificationService>(new StoredNotifications(App.DataFolder));
        app.Provide<IActivity>(new StandInActivity(app.Options.Settings));
        app.Provide<ICrashReporter>(new CrashReportWriter(app.Options));
        app.Provide<IDownloader>(new HttpDownloader());
        app.Provide<IMediaDecoder>(new MediaDecoder());
    }
}
