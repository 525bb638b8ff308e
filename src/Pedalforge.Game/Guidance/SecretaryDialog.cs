namespace Pedalforge.Game.Guidance;

/// <summary>The hired secretary with a speech box, in the main scene and after a race alike.</summary>
public sealed class SecretaryDialog : Popup
{
    private const float TextWidth = 960;
    private const float PictureRoom = 250;

    private readonly Node[] speech;
    private readonly Node pictureFrame;
    private readonly TextAsistent typing;

    public SecretaryDialog()
    {
        speech =
        [
            Portrait = new Picture((Sprite?)null, 660, 770).At(-590, -155),
            Theme.Disc(Palette.Paper, 34).At(-372, 66),
            Theme.Disc(Palette.Paper, 54).At(-312, 104),
            Theme.Card(1080, 540, Palette.Paper).At(290, 20).With(
                Title = new Label(new(Typeface.Black, 52, Palette.Violet), TextWidth, 52).At(0, 200),
                pictureFrame = new Box(Palette.Action.WithAlpha(0.45f), 28).Sized(230, 230).At(-385, 10)
                    .With(Picture = new Picture((Sprite?)null, 206, 206)),
                Message = Theme.Body(TextWidth, 270, size: 38).Coloured(Palette.Ink),
                OkButton = Theme.Button(null, Palette.Go, 380, 96, "check").At(0, -196)),
        ];
        Body.AddRange(speech);
        Array.ForEach(speech, part => part.Scale = Vector2.Zero);

        // She writes as the speech box settles.
        typing = TextAsistent.On(Message, delay: 0.35f);
    }

    public Picture Portrait { get; }
    public Label Title { get; }
    public Label Message { get; }
    public Picture Picture { get; }
    public ThickButton OkButton { get; }

    /// <summary>Speaks, in place of whatever was being said. Both buttons are left for the caller to bind.</summary>
    public void Say(string title, string message, string okCaption, Sprite? picture = null)
    {
        SoundManager.PlaySound(Sound.NewsNotification);
        Open();
        Portrait.Sprite = RacerSkins.secretarySprites[SecretaryData.Instance.secretaryHiredIndex];
        (Title.Text, Message.Text, OkButton.Caption.Text, Picture.Sprite) = (title, message, okCaption, picture);

        float room = picture is null ? 0 : PictureRoom;
        pictureFrame.Active = picture is not null;
        Message.Sized(TextWidth - room, 270).At(room / 2, title == "" ? 50 : 10);
        pictureFrame.Y = Message.Y;
        Pop(speech, to: 1, seconds: 0.5f);

        // A new message over an open dialog is written out afresh, as on opening.
        typing.Enabled = false;
        typing.Enabled = true;
    }

    /// <summary>Does nothing when the dialog is closed or closing.</summary>
    public void Dismiss()
    {
        if (!IsOpen)
            return;

        ButtonClick.Slide();
        Close(hideAfter: 0.6f);
        Message.Text = "";
        Pop([.. speech.Reverse()], to: 0, seconds: 0.3f);
    }

    private static void Pop(Node[] parts, float to, float seconds)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].KillTweens();
            parts[i].ScaleTo(to, seconds, Ease.OutBack).Delay(0.1f * i).InRealTime();
        }
    }
}
