namespace Pedalforge.Game.Services;

/// <summary>Something that can be registered with <see cref="AllServices"/>.</summary>
public interface IService;
