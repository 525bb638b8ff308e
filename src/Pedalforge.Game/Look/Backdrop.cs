namespace Pedalforge.Game.Look;

/// <summary>The place that a screen stands in. It hides and shields whatever lies behind it.</summary>
public sealed class Backdrop : Picture
{
    public Backdrop(string name) : this(Sprite.Load(name)) { }

    public Backdrop(Sprite sprite) : base(sprite, Canvas.Width, Canvas.Height) => Opaque = Blocks = true;
}
