namespace Barrow.Desktop;

/// <summary>A game as the desktop sees it.</summary>
/// <param name="Product">Its name is also that of the window, the data folder and the log.</param>
/// <param name="SetUp">Runs in each new app: reads the settings, defines scenes and resources, and loads the first scene.</param>
public sealed record GameDefinition(Product Product, Action SetUp)
{
    /// <summary>Whether start-up is over, so that the scene asked for on the command line may be loaded.</summary>
    public Func<bool> HasStarted { get; init; } = () => true;

    /// <summary>The game, ready for its first step. It needs no window, and is the same for players, tools and tests.</summary>
    /// <exception cref="SettingsException">A setting cannot be used.</exception>
    public App CreateApp(AppOptions options)
    {
        var app = new App(options with { Product = Product });
        try
        {
            PhoneServices.ProvideTo(app);
            SetUp();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }
}
