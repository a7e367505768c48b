namespace Pellan.Game;

/// <summary>The kinds of a take's parameters. Take files hold them by name.</summary>
public enum EParamType
{
    ptBool = 0,
    ptInt = 1,

    /// <summary>An event that fires once.</summary>
    ptTrigger = 2,

    ptFloat = 3,

    /// <summary>Stored in a curve, but held between its keys as <see cref="ptFloat"/> is.</summary>
    ptFloatInterpolated = 4,

    ptVector2 = 5,
    ptVector2Interpolated = 6,
    ptVector3 = 7,
    ptVector3Interpolated = 8,
    ptQuaternion = 9,
    ptQuaternionInterpolated = 10,

    /// <summary>Recorded from a <see cref="Transform"/>, and evaluated as a <see cref="QX_TransformObject"/>.</summary>
    ptTransform = 11,

    ptTransformInterpolated = 12,
}
