namespace Pedalforge.Game.Lobby;

/// <summary>
/// Marks a node whose place in a networked race is decided by the game that owns it, not by the host: each rider moves their
/// own bike, and the host only passes it on.
/// </summary>
public sealed class ClientNetworkTransform : Component
{
    /// <summary>Whether the host may move this node. Never: the owner is the authority.</summary>
    public bool OnIsServerAuthoritative() => false;
}
