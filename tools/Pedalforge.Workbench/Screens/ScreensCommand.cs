using System.CommandLine;
using Pedalforge.Engine.Localisation;

namespace Pedalforge.Workbench.Screens;

/// <summary>Writes a picture of every screen, and names the texts that had to shrink below the readable size.</summary>
public static class ScreensCommand
{
    private const float SmallestReadable = 24;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Localiser.Languages[0] }
            .AcceptOnlyFromAmong([.. Localiser.Languages]);
        var only = new Option<string>("--only") { Description = "Only screens whose names begin so.", DefaultValueFactory = _ => "" };
        var command = new Command("screens", "Writes a PNG of every screen and panel.") { folder, language, only };
        command.SetAction(result =>
        {
            var target = Directory.CreateDirectory(result.GetRequiredValue(folder).FullName);
            var shots = Gallery.All.Where(shot => shot.Name.StartsWith(result.GetRequiredValue(only), StringComparison.Ordinal));
            return shots.Count(shot => !TryTake(shot, result.GetRequiredValue(language), target.FullName)) == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Plays up to a screen in a language. The caller disposes the game.</summary>
    public static void Reach(Driver game, Shot shot, string language)
    {
        shot.Save?.WriteTo(game.Folder);
        game.Launch();
        Localiser.SetLanguage(language);
        shot.Reach(game.WaitForCurtain());
    }

    // The name lettered on a bike is part of its paint, and shrinks to its frame's box as paint would.
    public static IEnumerable<Label> CrampedLabels(Driver game) => game.Runtime.Scenes.Root.Tree().OfType<Label>()
        .Where(label => label.Text != "" && label.FittedSize < MathF.Min(SmallestReadable, label.Style.Size) && !IsPaint(label));

    private static bool IsPaint(Node node) => node.Parent is { } parent && (parent is Game.Bike.BikePicture || IsPaint(parent));

    private static bool TryTake(Shot shot, string language, string folder)
    {
        using var game = new Driver();
        try
        {
            Reach(game, shot, language);
            game.Screenshot(Path.Combine(folder, $"{shot.Name}.png"));
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine($"{shot.Name}: {error.Message}");
            return false;
        }

        Console.WriteLine(shot.Name);
        foreach (var label in CrampedLabels(game).DistinctBy(label => label.Text))
            Console.WriteLine($"    shrunk to {label.FittedSize}: {label.Text}");

        return true;
    }
}
