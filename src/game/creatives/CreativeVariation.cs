namespace Pellan.Game;

/// <summary>A renderer, and the material that a variation gives it.</summary>
public sealed class MaterialSwap
{
    public Renderer? renderer;
    public Material? swapMaterial;

    /// <summary>A renderer has one material, in slot 0.</summary>
    public int slot;
}

/// <summary>An object, and the one that takes its place in a variation, in the level's timelines too.</summary>
public sealed class ActorSwap
{
    public SceneObject? original;
    public SceneObject? replacement;
}

/// <summary>An action, and the execution mode that a variation gives it.</summary>
public sealed class ActionState
{
    public LevelAction? action;
    public LevelAction.ActionExecutionMode mode;
}

/// <summary>One restyling of a level. The director on its object plays with it, and its shots lie below it. Nothing undoes it.</summary>
public class CreativeVariation : Component
{
    public bool showVirtualPointer = true;
    public bool overrideQualitySettings;

    /// <summary>The index of a quality level.</summary>
    public int qualitySettings;

    /// <summary>Applied when above 0.</summary>
    public float overrideTimeScale;

    public MaterialSwap[] materialSwaps = [];
    public ActorSwap[] actorSwaps = [];
    public ActionState[] actionActivation = [];
    public SceneObject[] actives = [];
    public SceneObject[] disables = [];
    public EventList onActivate = new();

    public virtual void OnActivate()
    {
        onActivate.Invoke();
        if (overrideQualitySettings)
            Quality.SetLevel(qualitySettings);
        if (overrideTimeScale > 0)
            Time.Scale = overrideTimeScale;
        Scenes.Find<VirtualPointer>()?.Show(showVirtualPointer);
        InitActives();
        InitMaterialSwaps();
        InitActionActivations();
        InitActorSwaps();
    }

    public void PlayRecorded() => new CreativeHandOff(LevelCreative.MODE_PLAY, Transform.SiblingIndex).StoreAndPlay();

    public void ButtonCopyCreative() => CopyCreative();

    public SceneObject? CopyCreative() => CreativeCopies.Of(Owner);

    /// <summary>
    /// The object that a track's binding acts for: itself, or that of an animator or a receiver of signals. Keyed tracks animate through
    /// a transform, and cues signal whichever component they are bound to, so those count as such.
    /// </summary>
    static SceneObject? ResolveBinding(Track track, object? binding) => binding switch
    {
        SceneObject owner => owner,
        Component part when part is Animator or Engine.Transform or INotificationReceiver || track.Markers.Count > 0 => part.Owner,
        _ => null,
    };

    static void ActorSwap(SceneObject original, SceneObject replacement, List<Director> directors)
    {
        foreach (var director in directors)
        {
            foreach (var track in director.timeline?.Tracks ?? [])
            {
                if (ResolveBinding(track, director.GetBinding(track)) == original)
                    director.SetBinding(track, replacement);
            }
        }
        original.SetActive(false);
        replacement.SetActive(true);
    }

    void InitActives()
    {
        foreach (var shown in actives)
            shown.OrNull()?.SetActive(true);
        foreach (var hidden in disables)
            hidden.OrNull()?.SetActive(false);
    }

    void InitMaterialSwaps()
    {
        foreach (var swap in materialSwaps)
        {
            if (swap is { slot: 0, swapMaterial: { } material })
                swap.renderer.OrNull()?.Material = material;
        }
    }

    void InitActionActivations()
    {
        foreach (var state in actionActivation)
            state.action.OrNull()?.executionMode = state.mode;
    }

    void InitActorSwaps()
    {
        if (actorSwaps.Length == 0)
            return;
        var directors = Scenes.Find<LevelDesigner>()?.GetAllInChildren<Director>(includeInactive: true) ?? [];
        foreach (var swap in actorSwaps)
        {
            if (swap.original.Exists() && swap.replacement.Exists())
                ActorSwap(swap.original, swap.replacement, directors);
        }
    }
}
