/*
 * Builds the settings dialog's tree of nodes and keeps references to the controls in it, without
 * giving any of them behaviour here. The constructor makes each control inside the tree expression
 * and assigns it to its get-only property in passing, so position and reference are set in one
 * place.
 */
namespace Pedalforge.Game.Settings;

/// <summary>The settings: volumes, language and tutorial on the left; the privacy page and a new game on the right.</summary>
public sealed class SettingsLayout : Dialog
{
    public SettingsLayout() : base(1600, 740)
    {
        Title.Phrase("Settings_Title");
        Body.AddRange(
            Column(34,
                Line("sound", "Settings_Sound", soundSlider = new VolumeSlider()),
                Line("music", "Settings_Music", musicSlider = new VolumeSlider()),
                Line("language", "Settings_Language", new Node().Sized(500, 92)),
                Line("tutorial", "Settings_SkipTutorial", new Node(Switch = new SwitchLayout()).Sized(500, 92)))
                .At(-330, 0),
            Theme.Well(520, 600).At(500, 0).With(
                pravicyPolicy_btn = Theme.Button("Settings_Privacy", Palette.Blue, 440, 96, "privacy").At(0, 216),
                new Box(Palette.Stop.WithAlpha(0.18f), 20) { Outline = Palette.Stop, OutlineWidth = 4 }.Sized(460, 380).At(0, -70).With(
                    Theme.Icon("new-game", 84).At(0, 118),
                    Theme.Body(420, 150, size: 30).Phrase("Settings_NewGameWarning").At(0, 10),
                    startNewGame_btn = Theme.Button("Settings_NewGame", Palette.Stop, 400, 96, "restart").At(0, -120))));

        // Over the rows below it, so that its list can open across them.
        Body.Add(Language = new LanguageDropdown().At(-140, -67));
    }

    public VolumeSlider soundSlider { get; }
    public VolumeSlider musicSlider { get; }
    /// <summary>
    /// The language row holds only an empty 500 by 92 node, and this dropdown is laid over it from
    /// the body. Rows of 100 with gaps of 34 put the third row's centre at -67, and -330 + 190
    /// gives -140, so moving the column or a row means moving the dropdown too.
    /// </summary>
    public LanguageDropdown Language { get; }
    public SwitchLayout Switch { get; }
    public ThickButton pravicyPolicy_btn { get; }
    public ThickButton startNewGame_btn { get; }

    public Button exit_btn => ExitButton;

    private static Node Line(string icon, string phrase, Node control) => new Node(
        Theme.Icon(icon, 64).At(-380, 0),
        Theme.Heading(230, 34).Aligned(TextAlign.Left).Phrase(phrase).At(-220, 0),
        control.At(190, 0)).Sized(900, 100);
}
