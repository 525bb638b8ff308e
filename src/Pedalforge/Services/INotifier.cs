namespace Pedalforge.Desktop.Services;

/// <summary>Puts a notification before the user, now.</summary>
public interface INotifier
{
    void Show(string title, string text);
}
