namespace Pedalforge.Game.Stores;

/// <summary>
/// The desktop's share sheet: the picture with its subject and text, and a copy into the player's pictures folder, which
/// overwrites nothing. Saving reports shared and says where the copy went, cancelling reports not shared, and a failed write
/// reports that the result is unknown.
/// </summary>
public sealed class ShareSheet : Dialog
{
    private Action<ShareResult>? reported;
    private string file = "";

    public ShareSheet() : base(1000, 760, Palette.Blue)
    {
        Body.AddRange(
            Theme.Well(600, 450).At(0, 95).With(picture = new Picture((Sprite?)null, 580, 435)),
            text = Theme.Body(900, 40, 30).Aligned(TextAlign.Centre).At(0, -168),
            where = Theme.Caption(900, 26).Aligned(TextAlign.Centre).At(0, -210).Hidden(),
            Row(40,
                cancel_btn = Theme.Button("Stores_ShareCancel", Palette.Stop, 340, 96, "close"),
                save_btn = Theme.Button("Stores_ShareSave", Palette.Go, 400, 96, "save"),
                done_btn = Theme.Button(null, Palette.Go, 340, 96).Hidden())
                .At(0, -290));
        done_btn.Caption.Plain("Ok");
        text.ReadsMarkup = where.ReadsMarkup = false;
        Body.Scale = Vector2.Zero;
    }

    public Picture picture { get; }
    public Label text { get; }
    public Label where { get; }
    public ThickButton cancel_btn { get; }
    public ThickButton save_btn { get; }
    public ThickButton done_btn { get; }

    /// <summary>Offers <paramref name="path"/>; the result comes once, when the player has chosen.</summary>
    public void Show(string path, Sprite? shown, string subject, string message, Action<ShareResult> result)
    {
        (file, reported) = (path, result);
        (picture.Sprite, Title.Text, text.Text) = (shown, subject, message);
        (where.Active, done_btn.Active, save_btn.Active, cancel_btn.Active) = (false, false, true, true);
        CloseWith(Cancel);
        cancel_btn.Bind(Cancel);
        save_btn.Bind(Save);
        done_btn.Bind(Dismiss);
        PopIn();
    }

    private void Save()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        try
        {
            string copy = Runtime.Current.Platform.Pictures.SaveCopy(file);
            where.Text = string.Format(Translate("Stores_SharedTo"), copy);
            (where.Active, done_btn.Active, save_btn.Active, cancel_btn.Active) = (true, true, false, false);
            ExitButton.Bind(Dismiss);
            blackBg_btn.Bind(Dismiss);
            Report(ShareResult.Shared);
        }
        catch (IOException)
        {
            Report(ShareResult.Undetermined);
            Dismiss();
        }
    }

    private void Cancel()
    {
        Report(ShareResult.NotShared);
        Dismiss();
    }

    private void Dismiss()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        PopOut(Ease.InBack);
    }

    private void Report(ShareResult result)
    {
        var once = reported;
        reported = null;
        once?.Invoke(result);
    }
}
