namespace Pellan.Engine;

/// <summary>Marks an operation that no code calls: scenes start it, from their event bindings and timeline cues.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BoundInScenesAttribute : Attribute;
