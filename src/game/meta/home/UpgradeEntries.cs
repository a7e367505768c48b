namespace Pellan.Game;

/// <summary>An upgrade with several levels.</summary>
public sealed class UpgradeItem
{
    public string key = "";

    /// <summary>The models of the lower levels stay.</summary>
    public bool incremental;

    /// <summary>At home level 0.</summary>
    public int price;

    /// <summary>Its children are the models of the levels, in order.</summary>
    public SceneObject? rootModels;

    /// <summary>The camera yaw that shows it; negative leaves the camera alone.</summary>
    public float camAngle = -1;
}

/// <summary>An upgrade that is bought once, at a fixed price.</summary>
public sealed class UpgradeSingleProp
{
    public string key = "";
    public int price;
    public SceneObject? rootModel;

    /// <summary>What stands there until it is bought.</summary>
    public SceneObject? rootModelReplace;

    /// <inheritdoc cref="UpgradeItem.camAngle"/>
    public float camAngle = -1;
}
