namespace Pedalforge.Engine.Scenes;

/// <summary>A component that is reached through <see cref="Instance"/> from the moment it wakes until it is destroyed.</summary>
public abstract class Singleton<T>(SecondCopy secondCopy = SecondCopy.IsIgnored) : Component
    where T : Singleton<T>
{
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} just now.");

    /// <summary>For callers that also run where there is none.</summary>
    public static T? InstanceOrNull { get; private set; }

    private protected sealed override bool Claim()
    {
        if (InstanceOrNull is null || secondCopy == SecondCopy.TakesOver)
            InstanceOrNull = (T)this;
        else if (secondCopy == SecondCopy.DestroysItself)
            Destroy();

        return !IsDestroyed;
    }

    private protected sealed override void Release()
    {
        base.Release();
        if (InstanceOrNull == this)
            InstanceOrNull = null;
    }
}
