/*
 * Keeps which secretary is hired, as an index starting at 0.
 */
namespace Pedalforge.Game.Data;

/// <summary>The hired secretary.</summary>
public sealed class SecretaryRecord
{
    public const int Secretaries = 9;

    public int secretaryHiredIndex;
}
