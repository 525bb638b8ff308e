using Pedalforge.Engine.Storage;

namespace Pedalforge.Game.Infrastructure;

/// <summary>Tells the player, over any scene, when the save file was damaged or cannot be written.</summary>
public sealed class SaveNotices : Singleton<SaveNotices>
{
    // A new game builds the notices anew, but its file was opened long ago.
    private static SaveFile? alreadyExplained;

    public NoticeLayout Layout { get; } = new();

    private static SaveFile File => Runtime.Current.SaveFile;

    public static Node Create()
    {
        var notices = new SaveNotices();
        return new Node(notices.Layout).With(notices);
    }

    protected override void OnEnable()
    {
        File.WriteFailed += OnWriteFailed;
        Layout.OkButton.Bind(() => Layout.Fold());
        Layout.OkCaption.Plain("Ok");
        if (alreadyExplained == File)
            return;

        alreadyExplained = File;
        if (File.Origin == SaveOrigin.RestoredFromBackup)
            Tell("Save_RestoredFromBackup");
        else if (File.Origin == SaveOrigin.DamagedAndStartedAnew)
            Tell("Save_StartedAnew");
    }

    protected override void OnDisable() => File.WriteFailed -= OnWriteFailed;

    private void OnWriteFailed() => Tell("Save_WriteFailed");

    private void Tell(string phrase)
    {
        Layout.Message.Phrase(phrase);
        Layout.Unfold();
    }
}
