namespace Pellan.Game;

/// <summary>A hint that steps aside, and comes back if the player does nothing.</summary>
public sealed class TutorHelper : Component
{
    public void HideReActivateIfNoInput() => HideReActivateIfNoInput(3);

    public void HideReActivateIfNoInput(float delay)
    {
        Owner.SetActive(false);
        // The hint is inactive now, so the level has to run the wait.
        if (Scenes.Find<LevelDesigner>() is { } level)
            level.StartRoutine(ReturnUnlessPressed(level, delay));
    }

    IEnumerator<Wait> ReturnUnlessPressed(LevelDesigner level, float delay)
    {
        // A press by a key starts a wait of its own, as a press by the pointer does.
        int presses = ViewKeys.Presses;
        for (; delay > 0; delay -= Time.Delta)
        {
            if (level.GetUserInputPointer()?.GetPointerButtonDown() == true || ViewKeys.Presses != presses)
                yield break;
            yield return Wait.NextFrame;
        }
        if (!this.Exists() || !level.IsRunning() || level.IsPendingFinish())
            yield break;
        Owner.ShowHideAnimated(true);
    }
}

/// <summary>Shows the hint that belongs to the first of its actions that is running, and no other.</summary>
public sealed class TutorSelector : Component
{
    public LevelAction[] actions = [];
    public SceneObject[] tutors = [];
    bool _hide;

    public void Hide() => _hide = true;

    public void Show() => _hide = false;

    public void CheckHighlight() => Highlight(ChosenIndex);

    /// <summary>The hint that belongs to the first running action, unless hidden: up now, or put up at the next update.</summary>
    public SceneObject? Chosen => ChosenIndex is >= 0 and var index && index < tutors.Length ? tutors[index] : null;

    /// <summary>Gives an action its hint. Hint i belongs to action i, so the two are only added together.</summary>
    public void Add(LevelAction action, SceneObject hint) => (actions, tutors) = ([.. actions, action], [.. tutors, hint]);

    /// <summary>The action's hint, or null when it has none.</summary>
    public SceneObject? HintOf(LevelAction action) =>
        Array.IndexOf(actions, action) is >= 0 and var index && index < tutors.Length ? tutors[index] : null;

    int ChosenIndex => _hide ? -1 : Array.FindIndex(actions, static action => action.Exists() && action.IsRunning());

    protected override void OnStart() => Highlight(-1);

    protected override void OnUpdate() => CheckHighlight();

    void Highlight(int index)
    {
        for (int i = 0; i < tutors.Length; i++)
            tutors[i].SetActive(i == index);
    }
}
