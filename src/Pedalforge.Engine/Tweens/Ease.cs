/*
 * Names the curves that Easing.Apply computes; Linear has no arm there and takes the fallback.
 */
namespace Pedalforge.Engine.Tweens;

public enum Ease
{
    Linear,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    InOutCubic,
    OutQuint,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
}
