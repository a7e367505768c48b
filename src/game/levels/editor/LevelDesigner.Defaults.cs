namespace Pellan.Game;

// The objects that the level editor gives a new level.
public sealed partial class LevelDesigner
{
    public const string SharedTimelinesName = "SharedTimelines";
    public const string SharedCanvasName = "SharedCanvas";
    public const string SharedAssetsName = "SharedAssets";

    /// <summary>Makes whichever of the standard children are missing. A camera and a light come only with a new "SharedAssets".</summary>
    public void EditorInitialize()
    {
        bool hadAssets = Transform.Find(SharedAssetsName) != null;
        GetOrCreateChild(SharedTimelinesName);
        var canvas = Transform.Find(SharedCanvasName) ?? RectTransform.Create(SharedCanvasName, Transform);
        var assets = GetOrCreateChild(SharedAssetsName);
        _stepsRoot = GetOrCreateChild(StepsName);

        CreatDefaultCanvas(canvas.Owner);
        if (!hadAssets)
        {
            CreatDefaultCamera(assets);
            CreatDefaultLight(assets);
        }
        BuildListFromHierarchy();
    }

    /// <summary>A canvas takes presses by itself, so it needs no ray caster.</summary>
    public void CreatDefaultCanvas(SceneObject target)
    {
        if (target.Get<Canvas>() != null)
            return;
        target.Add(new Canvas { Mode = CanvasMode.Overlay });
        target.Add<CanvasScaler>();
    }

    /// <summary>Sound has no place in the world, so the camera needs no listener.</summary>
    public void CreatDefaultCamera(SceneObject assets)
    {
        if (assets.GetInChildren<Camera>(includeInactive: true) == null)
            PlaceUnder(assets, "Camera", new(0, 1, -10), Vector3.Zero).Add<Camera>();
    }

    /// <summary>How soft shadows are is up to the renderer.</summary>
    public void CreatDefaultLight(SceneObject assets)
    {
        if (assets.GetInChildren<Light>(includeInactive: true) == null)
            PlaceUnder(assets, "Directional Light", new(0, 3, 0), new(50, -30, 0)).Add(new Light { CastsShadows = true });
    }

    /// <summary>The first active root object with a light; every light is a directional one.</summary>
    public SceneObject? FindSceneLight(Scene scene) => scene.Roots.FirstOrDefault(root => root.ActiveSelf && root.Get<Light>() != null);

    /// <summary>Adds a step without actions; a negative index puts it last.</summary>
    public LevelStep AddEmptyStep(int index)
    {
        index = index < 0 ? steps.Count : index;
        var child = new SceneObject($"Step ({index})", StepsRoot.Transform);
        child.Transform.SiblingIndex = index;
        return child.Add<LevelStep>();
    }

    static SceneObject PlaceUnder(SceneObject parent, string name, Vector3 position, Vector3 euler)
    {
        var placed = new SceneObject(name, parent.Transform);
        placed.Transform.SetPose(position, Quaternion.Euler(euler));
        return placed;
    }
}
