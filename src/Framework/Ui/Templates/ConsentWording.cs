/*
 * Keeps every text of the consent pages in init-only properties with English defaults, which
 * ConsentPages reads while it builds a screen. A game can set just the texts that it wants to
 * change, in an initializer or a with expression, and the others keep their defaults. Nothing is
 * checked here, so a text reaches its label exactly as it was given.
 */
namespace Mivo;

/// <summary>What the consent pages say. A game whose players read another language brings its own.</summary>
public sealed record ConsentWording
{
    /// <summary>A title, and the text under it.</summary>
    public sealed record Passage(string Title, string Text);

    public Passage Welcome { get; init; } = new("Your privacy",
        "May we learn how you play, and show advertisements that suit you? You can change your mind at any time.");

    public Passage Analytics { get; init; } = new("Analytics", "Levels, sessions and purchases help us to improve the game.");

    public Passage Advertising { get; init; } =
        new("Advertising", "Your advertising identifier makes advertisements more relevant.");

    /// <summary>
    /// The text is drawn at size 40 in a box of 900 by 92 units, which leaves room for about two
    /// lines.
    /// </summary>
    public Passage Partners { get; init; } = new("Who receives it?", "Mivo, its analytics service and ad networks");

    public Passage Reconsider { get; init; } = new("Are you sure?",
        "The game is the same either way, but with your consent we can make it better and keep it free.");

    /// <summary>
    /// The title heads the request page and also labels the button that leads there, so it must fit
    /// a button.
    /// </summary>
    public Passage Request { get; init; } = new("Get my data", "Tell us where to send a copy of the data that we hold on you.");

    /// <summary>
    /// As with Request, the title appears both on the page and on its button.
    /// </summary>
    public Passage Delete { get; init; } =
        new("Delete my data", "We will erase the data that we hold on you. This cannot be undone.");

    /// <summary>
    /// Shown in the notice called DataRequested, while Request belongs to the form.
    /// </summary>
    public Passage Requested { get; init; } = new("On its way", "We are passing on your request for a copy of your data.");

    public Passage DeleteRequested { get; init; } = new("On its way", "We are passing on your request to delete your data.");

    public Passage NotShared { get; init; } =
        new("Choice saved", "You have not given full consent. You can change that in the settings.");

    public string NotSent { get; init; } =
        "Not sent: the game is not logged in. Save your choices, and try again when you are online.";

    public string AcceptAll { get; init; } = "Accept all";

    /// <summary>
    /// Both the button on the welcome page and the title of the page that it opens.
    /// </summary>
    public string Choices { get; init; } = "My choices";

    /// <summary>
    /// Shared by the welcome page's link and the title of the settings page.
    /// </summary>
    public string MyData { get; init; } = "My data";

    public string Services { get; init; } = "Game services";

    public string Save { get; init; } = "Save";

    public string Sure { get; init; } = "I am sure";

    public string Back { get; init; } = "Go back";

    public string Send { get; init; } = "Send";

    public string Done { get; init; } = "OK";

    public string Email { get; init; } = "E-mail address";

    public string Phone { get; init; } = "Phone number";

    /// <summary>
    /// A hint in both forms, like the e-mail address; the phone number is asked for only in the
    /// data request.
    /// </summary>
    public string Identifier { get; init; } = "Player identifier (optional)";
}
