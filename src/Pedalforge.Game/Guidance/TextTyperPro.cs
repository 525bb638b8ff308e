namespace Pedalforge.Game.Guidance;

/// <summary>The writer that the signing helper uses. It writes as the plain writer does; colour tags, as ever, count as no letters.</summary>
public sealed class TextTyperPro : TextTyper;
