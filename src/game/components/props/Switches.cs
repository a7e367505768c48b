namespace Pellan.Game;

/// <summary>Lets its body fall for a while when it is enabled, and deactivates its object some time later.</summary>
public sealed class SelfDisable : Component
{
    public bool onlyDisable;
    public int makeKinematicTime;
    public int disableTime;

    protected override void OnEnable()
    {
        if (!onlyDisable)
        {
            SetKinematic(false);
            CallLater(makeKinematicTime, () => SetKinematic(true));
        }
        CallLater(disableTime, () => Owner.SetActive(false));
    }

    protected override void OnDisable()
    {
        CancelDelayedCalls();
        if (!onlyDisable)
            SetKinematic(true);
    }

    void SetKinematic(bool kinematic) => Get<Body>()?.IsKinematic = kinematic;
}

/// <summary>Gives all of its children one scale.</summary>
public sealed class SetChildScale : Component
{
    public bool applyStartScale;
    public float startScale = 1;
    public float scale = 0.95f;

    public void SetScale() => SetScale(scale);

    public void SetScale(float value)
    {
        foreach (var child in Transform.Children)
            child.LocalScale = new Vector3(value);
    }

    protected override void OnStart()
    {
        if (applyStartScale)
            SetScale(startScale);
    }
}

/// <summary>Gives the renderer on its object another material on cue.</summary>
public sealed class SwapMaterial : Component
{
    public Material swap = null!;

    public void DoSwap() => Get<Renderer>()?.Material = swap;
}

/// <summary>Tells the scene, as it is created, how tame its content has to be.</summary>
public sealed class FamilySafe : Component
{
    public enum SafetyLevel { VeryFriendly, Medium, Mature }

    public EventList onVeryFriendly = new();
    public EventList onMedium = new();
    public EventList onMature = new();

    public static SafetyLevel GetSafetyLevel() => Constants.Find("familySafe")?.GetInt() switch
    {
        -1 => SafetyLevel.Mature,
        0 => SafetyLevel.Medium,
        _ => SafetyLevel.VeryFriendly,
    };

    protected override void OnCreate()
    {
        var announcement = GetSafetyLevel() switch
        {
            SafetyLevel.Mature => onMature,
            SafetyLevel.Medium => onMedium,
            _ => onVeryFriendly,
        };
        announcement.Invoke();
    }
}
