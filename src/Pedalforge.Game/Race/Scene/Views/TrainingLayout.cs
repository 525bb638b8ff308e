namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>The training's hint strip with its OK button, the praise and the end panel.</summary>
public sealed class TrainingLayout : Node
{
    public TrainingLayout()
    {
        Hint = new MessageStrip(1200, 130).At(0, 60);
        Hint.Scale = new(1, 0);
        HintOk = Hint.Add(Theme.Button(null, Palette.Go, 150, 80).At(520, -80));
        HintOk.Caption.Text = "Ok";

        WellDone = new WellDoneLayout().At(0, 60);

        Finish = new Dialog(820, 520, Palette.Go);
        Finish.Title.Phrase("Race_TrainingFinishTitle");
        Finish.ExitButton.Active = false;
        Finish.Body.AddRange(
            new Label(new TextStyle(Typeface.Bold, 34, Colour.White), 700, 120).Phrase("Race_TrainingFinishText").At(0, 110),
            Restart = Theme.Button("Race_TrainingAgain", Palette.Violet, 340, 100, icon: "restart").At(-190, -90),
            Race = Theme.Button("Race_TrainingRaceNow", Palette.Action, 340, 100, icon: "race").At(190, -90));

        AddRange(WellDone, Hint, Finish);
    }

    public MessageStrip Hint { get; }

    public ThickButton HintOk { get; }

    public WellDoneLayout WellDone { get; }

    public Dialog Finish { get; }

    public ThickButton Restart { get; }

    public ThickButton Race { get; }
}
