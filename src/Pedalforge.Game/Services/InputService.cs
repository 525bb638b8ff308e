namespace Pedalforge.Game.Services;

/// <summary>Names the kind of device. It has no operations: touches and keys come from the engine.</summary>
public interface IInputService : IService;

public abstract class InputService : IInputService;

public sealed class StandaloneInputService : InputService;

public sealed class MobileInputService : InputService;
