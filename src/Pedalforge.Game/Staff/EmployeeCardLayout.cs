namespace Pedalforge.Game.Staff;

/// <summary>The card of one worker: who they are, and the task they run, have finished or could start.</summary>
public sealed class EmployeeCardLayout : Dialog
{
    public EmployeeCardLayout() : base(1300, 700)
    {
        Body.AddRange(
            Theme.Framed(employeeInterfaceIcon = new Picture((Sprite?)null, 300, 300), Palette.Action).At(-430, 110),
            employeeInterfaceRank_txt = Theme.Heading(320, 40).Coloured(Palette.Action).At(-430, -80),
            employeeIntarfaceHireAnother_btn = Theme.Button(null, Palette.Violet, 380, 96, "hire").At(-430, -230),
            employeeInterfaceDescription_txt = Theme.Body(780, 110).At(180, 215),
            employeeInterface_Task_go = Theme.Well(800, 380).At(180, -75).With(
                Theme.Framed(taskIcon = new Picture((Sprite?)null, 170, 170), Palette.Paper).At(-290, 70),
                currentTask_txt = Theme.Heading(540, 40).At(100, 140),
                unemployed_txt = Theme.Body(540, 90).Coloured(Palette.Soft).Phrase("Staff_Unemployed").At(100, 110),
                taskProgress_go = new Node(
                    progressTimerFill = Theme.Bar(400, 44).At(10, 0),
                    Theme.Icon("clock", 56).At(-236, 0),
                    timer_txt = Theme.Heading(320, 32).At(10, 0)).At(100, 60),
                Row(10, rewardIcon = new Picture(CurrencyType.Dp.Icon, 64, 64), rewardPrice_txt = Theme.Heading(200, 44).Hugging())
                    .At(-290, -100),
                completeTaskNow_btn = Theme.Button(null, Palette.Action, 400, 100).At(150, -100)),
            employeeInterface_RaceMechData_go = new Node().Hidden());

        // The bar lies in the dark well, so its empty part takes the card's colour to stay visible.
        progressTimerFill.Track = Palette.Card;
        var face = completeTaskNow_btn.Caption;
        claimeRewardTextBtn_txt = face;
        completeTaskNow_btn.Showing(completeTaskNowTextBtn_go = Row(12,
            Theme.Heading(190, 32).Phrase("Staff_FinishNow").Hugging(),
            Theme.Icon(CurrencyType.Hearts, 46),
            completeTaskNowPrice_txt = Theme.Heading(110, 40).Hugging()).Hidden());
        completeTaskNow_btn.Add(Highlight = new Box(Colour.Clear, 30) { Outline = Palette.Gold, OutlineWidth = 8 }.Sized(430, 130).Hidden());
        Highlight.EachFrame(() => Highlight.Alpha = 0.6f + 0.4f * MathF.Sin((float)Clock.RealTime * 5));
    }

    public Label employeeInterfaceTytle_txt => Title;
    public Picture employeeInterfaceIcon { get; }
    public Label employeeInterfaceDescription_txt { get; }
    public Label employeeInterfaceRank_txt { get; }
    public ThickButton employeeIntarfaceHireAnother_btn { get; }
    public Button employeeIntarfaceExit_btn => ExitButton;
    public Node employeeInterface_Task_go { get; }
    public Label currentTask_txt { get; }
    public Label unemployed_txt { get; }
    public Node taskProgress_go { get; }
    public FillBar progressTimerFill { get; }
    public Label timer_txt { get; }
    public Picture taskIcon { get; }
    public Picture rewardIcon { get; }
    public Label rewardPrice_txt { get; }

    /// <summary>Claims, finishes now or opens the board, as the worker's state has it.</summary>
    public ThickButton completeTaskNow_btn { get; }

    public Label claimeRewardTextBtn_txt { get; }
    public Node completeTaskNowTextBtn_go { get; }
    public Label completeTaskNowPrice_txt { get; }

    /// <summary>The glow that the tutorial puts around the action button.</summary>
    public Node Highlight { get; }

    /// <summary>Room for what the race workshop shows of a race mechanic.</summary>
    public Node employeeInterface_RaceMechData_go { get; }
}
