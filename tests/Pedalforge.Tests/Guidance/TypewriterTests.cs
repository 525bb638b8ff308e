/*
 * Drives a game session frame by frame to check how text is written letter by letter into a label.
 * Each test starts its own game, asks a TextTyper or a text assistant to write, lets a chosen time
 * pass and reads how far the label has come. VisibleLetters carries the progress: a number while
 * hidden letters remain, and null once the label shows all the text it holds. The expected counts
 * depend on the exact frame lengths, so times and assertions must change together.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Scenes;
using Pedalforge.Engine.Widgets;

namespace Pedalforge.Tests.Guidance;

public sealed class TypewriterTests
{
    private static (Label Label, TextTyper Typer) Fixture(Driver game)
    {
        var label = game.Main.Layers.Effects.Add(new Label(new TextStyle(Typeface.Medium, 40, Colour.White), 600, 100));
        return (label, label.Attach(new TextTyper()));
    }

    [Theory]
    [InlineData("Hello", 0.15f)]
    [InlineData("", 1 / 60f)]
    [InlineData("<color=#4CD137>Go</color>!", 0.1f)]
    public void A_text_that_fits_in_a_frame_is_written_at_once_and_completes_once(string text, float frame)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var (label, typer) = Fixture(game);
        int completed = 0;

        typer.AddWriter(label, text, TextAsistent.SecondsPerCharacter, invisibleCharacters: true, () => completed++);
        game.Frame(frame);
        Assert.Equal((1, text, null), (completed, label.Text, label.VisibleLetters));
        Assert.Equal(label.LetterCount, typer.characterIndex);
        Assert.Null(typer.uiText);

        // Two further frames would expose a writer that stays registered and calls back again.
        game.Frame().Frame();
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_unwritten_rest_keeps_its_place_and_a_slow_frame_writes_several_letters()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var (label, typer) = Fixture(game);
        const string text = "Your first bike is ready to ride";

        typer.AddWriter(label, text, 0.1f, invisibleCharacters: true, null);
        // A letter appears at the start of its 0.1 s interval: 0.05 s gives one letter, and 0.25 s
        // in total reaches into the third interval and gives three.
        game.Frame(0.05f);
        Assert.Equal((text, 1), (label.Text, label.VisibleLetters));

        game.Frame(0.2f);
        Assert.Equal(3, label.VisibleLetters);

        // Without the invisible rest, the label holds only what has been written.
        typer.AddWriter(label, text, 0.1f, invisibleCharacters: false, null);
        game.Frame(0.2f);
        Assert.Equal(("Yo", null), (label.Text, label.VisibleLetters));
    }

    [Fact]
    public void The_secretary_writes_each_message_out_afresh_after_her_box_settles()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var (popUps, message) = (game.Main.PopUps, game.Main.PopUps.Secretary.Message);

        game.Do(() => popUps.SecretaryOn(SecretaryState.AllStoresBusy)).Wait(0.2f);
        Assert.Equal(0, message.VisibleLetters);

        game.Wait(0.4f);
        // Null means that the writing is over, so it becomes int.MaxValue and fails the range.
        Assert.InRange(message.VisibleLetters ?? int.MaxValue, 1, message.Text.Length - 1);

        game.WaitUntil(() => message.VisibleLetters is null, timeout: message.Text.Length * TextAsistent.SecondsPerCharacter + 1);
        Assert.Equal(Engine.Localisation.Localiser.Translate(SecretaryState.AllStoresBusy.Message), message.Text);

        // By now the label shows its whole text, so a count of zero proves that the second message
        // starts again from nothing.
        game.Do(() => popUps.SecretaryOn(SecretaryState.CollectStoresCoins)).Wait(0.2f);
        Assert.Equal(0, message.VisibleLetters);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 4)]
    public void The_arrow_waits_for_the_whole_text_and_only_the_quick_writer_hides_it_first(bool signs, float writing)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        // The panel starts hidden, so label, typer and arrow are in place before it is activated.
        var panel = game.Main.Layers.Effects.Add(new Node().Hidden());
        var label = panel.Add(new Label(new TextStyle(Typeface.Medium, 40, Colour.White), 900, 100)).Plain("Welcome to the team!");
        var arrow = game.Main.Layers.Effects.Add(new Node());
        label.Attach<TextAsistent>(signs
            ? new TextSigningAsistent(label, label.Attach(new TextTyperPro())) { delay = 0.2f, errow = arrow, isNeeded = true }
            : new TextAsistent(label, label.Attach(new TextTyper())) { delay = 0.2f, errow = arrow, isNeeded = true });

        game.Do(() => panel.Active = true).Wait(0.3f);
        Assert.Equal(signs, arrow.Active);

        // Switching the arrow off by hand makes both cases start alike, so finding it on later
        // proves that the writer turned it on.
        game.Do(() => arrow.Active = false).Wait(writing);
        Assert.True(arrow.Active);
        Assert.Null(label.VisibleLetters);
    }
}
