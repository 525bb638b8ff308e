namespace Pedalforge.Game.Guidance;

/// <summary>The writer of labels that colour parts of their text: its tags count as no letters.</summary>
public sealed class TextTyperPro : TextTyper;
