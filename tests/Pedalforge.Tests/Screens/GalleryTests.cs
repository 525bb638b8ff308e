/*
 * Visits each gallery screen in English, one test case per shot, and fails if a label is cramped.
 * Shot names must be unique, since Single throws on a duplicate.
 */
using Pedalforge.Workbench.Screens;

namespace Pedalforge.Tests.Screens;

public sealed class GalleryTests
{
    public static TheoryData<string> Shots => [.. Gallery.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Shots))]
    public void The_screen_can_be_reached_and_its_texts_are_readable(string name)
    {
        using var game = new Driver();

        ScreensCommand.Reach(game, Gallery.All.Single(shot => shot.Name == name), "English");

        Assert.Empty(ScreensCommand.CrampedLabels(game).Select(label => label.Text));
    }
}
