/*
 * Keeps the index of the secretary in use and copies it to and from saved progress; RacerSkins
 * uses it for sprites and names.
 */
namespace Pedalforge.Game.Shop;

/// <summary>The hired secretary, whose portrait the dialogs show.</summary>
public sealed class SecretaryData : DataStore<SecretaryData>
{
    public int secretaryHiredIndex;

    public override void UpdateProgress(GameProgress progress) => progress.Secretary.secretaryHiredIndex = secretaryHiredIndex;

    public override void LoadProgress(GameProgress progress) => secretaryHiredIndex = progress.Secretary.secretaryHiredIndex;
}
