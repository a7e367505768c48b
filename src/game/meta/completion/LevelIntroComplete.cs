/*
 * Runs two panels off the level's events. OnCreate subscribes to the level and fills in the texts;
 * OnLevelStart then shows the goal through ShowTodo, and OnLevelEnd holds the level and starts
 * ShowCompletion, which lets it go by setting levelEndDelay to 0. Without a LevelDesigner in the
 * scene nothing is subscribed and neither panel is shown.
 */
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Game;

/// <summary>
/// Shows the level's goal as it starts. When the level succeeds, holds its end behind the completion screen until the player taps.
/// </summary>
public sealed partial class LevelIntroComplete : Component
{
    public bool showTodo = true;

    /// <summary>Counted down in place. At 0 or less the panel stays until the level is complete.</summary>
    public float todoShowTime = 3;

    public bool todoHideOnInput = true;
    public bool showCompleted = true;
    /// <summary>
    /// Seconds between the level's success and the clipboard.
    /// </summary>
    public float showDelay;
    public bool removeUiItems = true;
    public SceneObject? emojiEffect;
    /// <summary>
    /// Left empty, the screen closes without a tap once the teaser and the minimum time are over.
    /// </summary>
    public SceneObject? tapToContinue;
    public string todoText = "";
    public string completedText = "";
    public AnimatedDisplayObject rootTodo = null!;
    public Label textTodo = null!;
    public AnimatedDisplayObject rootClipboard = null!;
    public Label textCompleted = null!;
    public Image imgFillCompleted = null!;
    public Camera camEffects = null!;
    public Transform rootTeasers = null!;
    [Transient] LevelDesigner _level = null!;
    [Transient] public Action? onShowComplete;
    [Transient] SceneObject? _emojiInstance;
    [Transient] bool _goesOn;

    public void OnLevelStart()
    {
        if (showTodo)
            StartRoutine(ShowTodo());
    }

    public void OnLevelEnd()
    {
        // A failed level, or one with the screen switched off, keeps its own levelEndDelay.
        if (_level.GetLevelResult() != LevelResult.Succeed || !showCompleted)
            return;
        onShowComplete?.Invoke();
        // Holds the level open; every path through ShowCompletion must end by setting this to 0.
        _level.levelEndDelay = -1;
        StartRoutine(ShowCompletion());
    }

    public void InitValues()
    {
        imgFillCompleted.FillAmount = 0;
        textTodo.Text = todoText;
        textCompleted.Text = string.IsNullOrEmpty(completedText) ? todoText : completedText;
        // ActiveTeaser later picks one, whose Render has to switch its object on.
        foreach (var teaser in rootTeasers.Children)
            teaser.Owner.SetActive(false);
    }

    public void HideTodo() => rootTodo.SetActiveAnimated(false);

    protected override void OnCreate()
    {
        if (Scenes.Find<LevelDesigner>() is not { } level)
        {
            Log.Error("A completion screen needs a level.", this);
            return;
        }
        _level = level;
        _level.onStart.Add(OnLevelStart);
        _level.onEnd.Add(OnLevelEnd);
        // Stays inactive under the effects camera until ShowEmoji. With no effect set it is null,
        // and ShowEmoji returns early.
        _emojiInstance = emojiEffect.OrNull()?.Copy(camEffects.Transform, static copy => copy.SetActive(false));
        InitValues();
    }

    IEnumerator<Wait> ShowTodo()
    {
        rootTodo.SetActiveAnimated(true);
        // Neither time nor taps count during these three frames.
        for (int frame = 0; frame < 3; frame++)
            yield return Wait.NextFrame;
        // The panel is then left to ShowCompletion, which hides it first.
        if (todoShowTime <= 0)
            yield break;

        while (todoShowTime > 0)
        {
            todoShowTime -= Time.Delta;
            // A tap empties the countdown, so the panel goes one frame later by the same way out
            // as when time runs down.
            if (todoHideOnInput && CheckValidTap())
                todoShowTime = 0;
            yield return Wait.NextFrame;
        }
        HideTodo();
    }
}
