namespace Pedalforge.Engine.Platform;

/// <summary>Opens links in the user's browser or mail program.</summary>
public interface ILinks
{
    /// <summary>Opens one of the links in <see cref="AppSettings"/>. False if it is unset, refused or could not be opened.</summary>
    bool Open(string link);
}
