namespace SlotClient.Engine.Effects;

/// <summary>A number of particles emitted at once, a time (seconds) into each emitter cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
