/*
 * Keeps one implementation per service type, in static fields rather than in the container object
 * itself.
 */
namespace Pedalforge.Game.Services;

/// <summary>The process-wide container. Each start-up chain replaces the services of the one before.</summary>
public sealed class AllServices
{
    private static AllServices? _instance;

    public static AllServices Container => _instance ??= new AllServices();

    /// <summary>
    /// The type argument is the key: if it is inferred from a concrete variable, a later lookup by
    /// interface finds nothing and throws.
    /// </summary>
    public void RegisterSingle<TService>(TService implementation)
        where TService : class, IService => Slot<TService>.ServiceInstance = implementation;

    public TService Single<TService>()
        where TService : class, IService =>
        Slot<TService>.ServiceInstance ?? throw new InvalidOperationException($"{typeof(TService).Name} is not registered.");

    private static class Slot<TService>
        where TService : class
    {
        /// <summary>
        /// The runtime gives each TService its own copy of this field.
        /// </summary>
        public static TService? ServiceInstance;
    }
}
