namespace Pellan.Game;

/// <summary>May sit in a recorded scene, and does nothing.</summary>
public sealed class QX_LaserPointer : Component;

/// <inheritdoc cref="QX_LaserPointer"/>
public sealed class QX_RigMover : Component;
