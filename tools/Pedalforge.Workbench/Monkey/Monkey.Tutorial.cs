namespace Pedalforge.Workbench.Monkey;

// The newcomer: a first run played as one who does what it asks, at the pace of one who reads each step.
public sealed partial class Monkey
{
    private const float LongestWaitForGuidance = 16;

    private static readonly string[] CompanyNames = ["Volt Riders", "Ïžak & Co", "Speed-Works 2"];

    // A newcomer's first run, from where it stands or from a new game or a save after one of its steps: whatever leads on (the
    // hand, the dialog's Ok, the intro's Next, the company's name, the builder's and the presentation's Next) is tapped,
    // quickly, after a moment's reading, or so slowly that the tutorial points again meanwhile; now and then with a double
    // click, and now and then with the game killed just after a step that saved.
    private string FollowTheTutorial(Driver game)
    {
        var done = new List<string>();
        if (!IsNewcomer())
            done.Add(PlayANewcomersGame(game));

        var (fastest, slowest) = dice.Next(3) switch
        {
            0 => (0.3f, 1f),
            1 => (0.8f, 3f),
            _ => (10.5f, 13f),
        };
        for (int step = 0, steps = dice.Next(6, 20); step < steps && IsNewcomer(); step++)
        {
            if (!WaitFor(game, () => LeadOn(game) is not null || game.Runtime.Scenes.Active is not MainScene, LongestWaitForGuidance) || LeadOn(game) is null)
                break;

            game.Wait(Between(fastest, slowest));
            if (LeadOn(game) is { } next)
                done.Add(TakeTheLead(game, next));
        }

        Tally.Errands++;
        return $"a newcomer's steps, {slowest:0} s at most apart: {(done.Count == 0 ? "nothing to follow" : string.Join("; ", done))}";
    }

    private string PlayANewcomersGame(Driver game)
    {
        var newcomers = MonkeyStart.Newcomers;
        var next = dice.Next(4) == 0 ? MonkeyStart.NewGame : newcomers[dice.Next(newcomers.Count)];
        if (next == MonkeyStart.NewGame)
            leaveNewGameAt ??= Tally.Actions + dice.Next(20, 150);

        return PlayFrom(game, next);
    }

    private static bool IsNewcomer() => TutorialsData.InstanceOrNull is { isTutFinished: false, isTutOn: false };

    // What the first run asks to be tapped next, if it can be tapped now.
    private static Button? LeadOn(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main || game.Runtime.Scenes.IsSwitching)
            return null;

        var company = main.CompanyPanel.Layout;
        Button?[] leads =
        [
            main.PopUps.Secretary.IsOpen ? main.PopUps.Secretary.OkButton : null,
            main.PopUps.Intro?.Layout is { IsOpen: true } intro ? intro.NextButton : null,
            company.IsOpen && company.companyNameInputField.IsActiveInTree ? company.saveCompanyName_btn : null,
            TutorialHand.Instance.Hands.LastOrDefault(hand => hand.IsShowing)?.Anchor as Button,
            main.Builder.Layout.next_btn,
            main.Share.Layout.IsOpen ? main.Share.Layout.shareNext_btn : null,
        ];
        return leads.FirstOrDefault(lead => lead is not null && game.CanTap(lead));
    }

    private string TakeTheLead(Driver game, Button next)
    {
        string named = "";
        if (game.Runtime.Scenes.Active is MainScene main && next == main.CompanyPanel.Layout.saveCompanyName_btn
            && main.CompanyPanel.Layout.companyNameInputField is { Text: "" } field && game.CanTap(field))
        {
            string name = CompanyNames[dice.Next(CompanyNames.Length)];
            Tap(game, field);
            game.Type(name);
            named = $"type \"{name}\", then ";
        }

        var saveFile = new FileInfo(Path.Combine(game.Folder, MonkeyStart.SaveName));
        var before = saveFile.Exists ? saveFile.LastWriteTimeUtc : default;
        string tapped;
        if (dice.Next(3) == 0)
        {
            // A double click, 70 ms apart, as the window delivers one.
            tapped = Click(game, next, out var spot);
            game.Wait(0.07f);
            tapped = $"{tapped} twice, the second time on {ClickAt(game, spot)}";
            game.Frame();
        }
        else
        {
            tapped = Tap(game, next);
        }

        saveFile.Refresh();
        if (saveFile.Exists && saveFile.LastWriteTimeUtc != before && dice.Next(3) == 0)
        {
            float after = Between(0.1f, 0.45f);
            game.Wait(after - 2 * Driver.FrameSeconds);
            Tally.KillsAfterSaves++;
            return $"{named}tap {tapped}, which saved, and {after:0.00} s later {KillAndRestart(game)}";
        }

        return $"{named}tap {tapped}";
    }
}
