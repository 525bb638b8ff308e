/*
 * Builds what the training puts on the screen around the ride and keeps references to the parts
 * that change later. The constructor makes the hint strip, the praise and the end dialog, puts one
 * emblem per ending into the dialog, and calls ShowEnding once so that the panel starts in a
 * consistent state. Afterwards ShowEnding alone swaps the title, words, plate colour and emblem.
 * It does not open the dialog or bind the buttons; the caller does that through the properties.
 */
namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>The training's hint strip with its OK button, the praise and the end panel.</summary>
public sealed class TrainingLayout : Node
{
    private const float FinishWidth = 860;
    private const float FinishHeight = 540;

    private readonly Box finishTitlePlate;
    private readonly Label finishText;
    /// <summary>
    /// ShowEnding leaves just the emblem active whose key matches, so a new ending needs an entry
    /// here as well as a case in its switch; without the entry the panel shows no picture.
    /// </summary>
    private readonly Dictionary<TrainingEnding, Node> emblems;

    public TrainingLayout()
    {
        Hint = new MessageStrip(1200, 130).At(0, 60);
        // Zero height keeps the strip out of sight until its vertical scale is raised; the OK
        // button is its child and is flattened with it.
        Hint.Scale = new(1, 0);
        HintOk = Hint.Add(Theme.Button(null, Palette.Go, 150, 80).At(520, -80));
        HintOk.Caption.Text = "Ok";

        WellDone = new WellDoneLayout().At(0, 60);

        emblems = new()
        {
            [TrainingEnding.Finished] = new Node(
                new Picture("effects/rays", 360, 360) { Tint = Palette.Gold.WithAlpha(0.5f) },
                new Picture("ui/cup-gold", 230, 230)),
            [TrainingEnding.Crashed] = Struck(Theme.Icon("bike", 150)),
            [TrainingEnding.BatteryEmpty] = Struck(new Picture("icons/battery", 150, 150) { Tint = Palette.Muted }),
        };

        Finish = new Dialog(FinishWidth, FinishHeight, Palette.Go);
        // The plate is reached through the title's parent, so Dialog must keep the title directly
        // inside a Box, or this cast throws.
        finishTitlePlate = (Box)Finish.Title.Parent!;
        Finish.ExitButton.Active = false;
        Finish.Body.AddRange(new Node(emblems.Values).At(-250, 70));
        Finish.Body.AddRange(
            finishText = Theme.Body(440, 170).At(150, 80),
            Restart = Theme.Button("Race_TrainingAgain", Palette.Violet, 360, 100, icon: "restart").At(-190, -165),
            Race = Theme.Button("Race_TrainingRaceNow", Palette.Action, 360, 100, icon: "race").At(190, -165));
        RacePanelsLayout.Chequer(Finish, FinishWidth, FinishHeight);
        // Must follow the assignments of the emblems, the plate and finishText, as it writes to
        // them.
        ShowEnding(TrainingEnding.Finished);

        // Finish goes in last so that it lies over the hint and the praise.
        AddRange(WellDone, Hint, Finish);
    }

    public MessageStrip Hint { get; }

    public ThickButton HintOk { get; }

    public WellDoneLayout WellDone { get; }

    public Dialog Finish { get; }

    /// <summary>What the end panel says of the ride.</summary>
    public Label FinishText => finishText;

    public ThickButton Restart { get; }

    public ThickButton Race { get; }

    /// <summary>Gives the end panel the title, words and picture of a finish, a crash or a flat battery.</summary>
    public void ShowEnding(TrainingEnding ending)
    {
        var (title, text, colour) = ending switch
        {
            TrainingEnding.Crashed => ("Race_TrainingCrashTitle", "Race_TrainingCrashText", Palette.Stop),
            TrainingEnding.BatteryEmpty => ("Race_TrainingBatteryTitle", "Race_TrainingBatteryText", Palette.Stop),
            _ => ("Race_TrainingFinishTitle", "Race_TrainingFinishText", Palette.Go),
        };
        Finish.Title.Phrase(title);
        finishText.Phrase(text);
        finishTitlePlate.Colour = colour;
        foreach (var (kind, emblem) in emblems)
            emblem.Active = kind == ending;
    }

    // A picture in a dark disc, crossed out at its corner.
    private static Node Struck(Picture picture) =>
        new Node(Theme.Disc(Palette.Well, 220), picture, Theme.Icon("cross", 84).At(70, -70));
}
