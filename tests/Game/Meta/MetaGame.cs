using Barrow.Desktop;
using Barrow.Game.Content;

namespace Barrow.Game.Tests;

/// <summary>The objects that serve every scene, on the desktop's stand-ins, in an otherwise empty scene.</summary>
sealed class MetaGame : AppDriver
{
    readonly Phone phone;

    /// <param name="channel">The members of the settings' "channel" section.</param>
    public MetaGame(string channel = "", string language = "en-US", string settingsFolder = "")
        : this(new Phone(language), SettingsFile.Parse($$"""{ "channel": { {{channel}} } }""", settingsFolder)) { }

    MetaGame(Phone phone, SettingsFile settings) : base(phone.Launch, settings)
    {
        this.phone = phone;
        Step();
    }

    /// <summary>What the activity was asked, each as "method(first, second)".</summary>
    public List<string> Calls => phone.Calls;

    /// <summary>Answers that the activity gives in place of the stand-in's, by method.</summary>
    public Dictionary<string, object> Answers => phone.Answers;

    public List<string> OpenedLinks => phone.OpenedLinks;

    /// <summary>Holds the game's time still while something outside it, such as a download, finishes.</summary>
    public void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Step(0);
        return condition();
    }, TimeSpan.FromMinutes(1)));

    sealed class Phone(string language) : IActivity
    {
        public readonly List<string> Calls = [], OpenedLinks = [];
        public readonly Dictionary<string, object> Answers = [];
        IActivity standIn = null!;

        public App Launch(AppOptions options) =>
            new GameDefinition(options.Product, SetUp)
                .CreateApp(options with { Device = new() { Language = language, OpenLink = OpenedLinks.Add } });

        public object? Call(string method, object?[] arguments)
        {
            Calls.Add($"{method}({string.Join(", ", arguments)})");
            return Answers.GetValueOrDefault(method) ?? standIn.Call(method, arguments);
        }

        void SetUp()
        {
            standIn = App.Service<IActivity>();
            App.Current.Provide<IActivity>(this);
            MetaObjects.Register();
            Scene.Define("First", MetaObjects.Persistent);
            Scene.Load("First");
        }
    }
}
