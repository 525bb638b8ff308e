/*
 * Steers the welcome card through its two pages. Show adds the card with this component attached,
 * and Start opens it after half a second. Next turns the page and then leaves; SkipTutorial saves
 * the skipped tutorials and leaves at once. Either way ends in Leave, which opens the company
 * panel.
 */
namespace Pedalforge.Game.Profile;

/// <summary>Welcomes a new player and leads to the naming of the company.</summary>
public sealed class Intro(MainScene main) : GameComponent
{
    private bool isClicked;

    public IntroLayout Layout { get; } = new();

    public static Intro Show(MainScene main)
    {
        var intro = new Intro(main);
        main.Layers.Dialogs.Add(intro.Layout.With(intro)).OpenFrom(Vector2.Zero);
        return intro;
    }

    public void Next()
    {
        // The first press swaps the welcome for the three promises, the second leaves.
        if (isClicked)
        {
            Leave();
            return;
        }

        SoundManager.PlaySound(Sound.MessageTextChange);
        (isClicked, Layout.wellcome_txt.Active, Layout.main_txt.Active) = (true, false, true);
        Layout.NextButton.Renew();
    }

    public void SkipTutorial()
    {
        Tutorials.SkipAll();
        SaveProgress();
        main.Home.FollowTutorialFlags();
        Leave();
    }

    protected override void Start()
    {
        Layout.NextButton.Bind(Next);
        Layout.SkipButton.Bind(SkipTutorial);
        this.Wait(0.5f, () =>
        {
            SoundManager.PlaySound(Sound.LenguageBtn);
            Layout.PopIn();
        });
    }

    private void Leave()
    {
        main.CompanyPanel.MyCompanyPanelOn();
        Layout.Close();
        // Destroyed a little later, to give the closing card time.
        this.Wait(0.2f, Layout.Destroy).KeepAfterClose();
    }
}
