/*
 * Holds one value and tells subscribers when it changes; setting an equal value raises nothing,
 * and handlers already read the new one.
 */
namespace Pedalforge.Engine.Scenes;

/// <summary>An observable value that outlives scenes.</summary>
public sealed class Shared<T>(T initial)
{
    private T held = initial;

    public event Action<T>? Changed;

    public T value
    {
        get => held;
        set
        {
            if (EqualityComparer<T>.Default.Equals(held, value))
                return;

            held = value;
            Changed?.Invoke(value);
        }
    }
}
