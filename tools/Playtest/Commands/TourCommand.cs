/*
 * Opens one window, shares it among the tour stops through a Tour, and prints the number of
 * pictures at the end. Discovery yields the stops by name and the stable sort by Order keeps that
 * for ties, so BonusStop comes before BuildingStop, both at 50.
 */
using System.CommandLine;

namespace Barrow.Playtest;

/// <summary>Photographs the game in its real window.</summary>
sealed class TourCommand() : PlaytestCommand("tour", "Save a picture of every screen and of the big moments of play.")
{
    const int PictureHeight = 960;

    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go" };
    readonly Option<string> only = new("--only") { HelpName = "STOP", Description = "Visit only the stops so named" };

    protected override void AddOwnOptions(Command command)
    {
        command.Add(folder);
        command.Add(only);
    }

    protected override void Run(PlayOptions options, ParseResult given)
    {
        using var window = new GameWindow(BarrowGame.Definition.Product.Name, PictureHeight);
        var tour = new Tour(window, options, Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName);
        foreach (var stop in Discovery.All<TourStop>().OrderBy(stop => stop.Order))
        {
            // Without --only the filter is the empty string, which every name contains;
            // "buildings" picks BuildingsStop but not BuildingStop, while "building" picks both.
            if (stop.GetType().Name.Contains(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                stop.Visit(tour);
        }

        Console.WriteLine($"{tour.Pictures} pictures saved");
    }
}
