/*
 * Lets the editor set an action's execution mode and decide whether to offer that choice, and
 * supplies the links and colours it draws. The choice shows only if the action permits it and its
 * parent object holds no ActionBranch. Button colours follow the mode, and upward links are found
 * by searching the hierarchy at each call.
 */
namespace Pellan.Game;

// The level editor's buttons and queries on actions. Nothing in the running game calls them.
public abstract partial class LevelAction
{
    public void SetExecutionModeActive() => executionMode = ActionExecutionMode.Active;

    public void SetExecutionModeDisabled() => executionMode = ActionExecutionMode.Disabled;

    public void SetExecutionModeOnFailOnly() => executionMode = ActionExecutionMode.OnFailOnly;

    public void EditorForceNoExecutionMode()
    {
        // The mode is reset before the choice is hidden, or an action could stay disabled with no
        // control to show it.
        executionMode = ActionExecutionMode.Active;
        _canSetExecutionMode = false;
    }

    public bool ShowExecutionMode() => _canSetExecutionMode && !AreWeInContainerThatDoesNotAllowExecutionMode();

    /// <summary>
    /// Only the direct parent counts, so an action in a list below a branch still offers its mode.
    /// </summary>
    public bool AreWeInContainerThatDoesNotAllowExecutionMode() => Transform.Parent?.Get<ActionBranch>() != null;

    public Color GetButtonColor() => executionMode switch
    {
        ActionExecutionMode.Active => EditorColors.Green,
        ActionExecutionMode.OnFailOnly => EditorColors.Yellow,
        _ => EditorColors.Grey,
    };
}

public abstract partial class LevelActionStandardNav
{
    public SceneObject? FindUpperStepOrList() => FindAbove<LevelActionListBase>()?.Owner;

    public string GetUpperName() => "◀ " + (FindUpperStepOrList()?.Name ?? "Parent");

    public void NavUp() { }
}

/// <summary>The colours of the editor's buttons and list entries.</summary>
public static class EditorColors
{
    public static readonly Color Green = Color.Hex(0x00FF00);
    public static readonly Color Yellow = Color.Hex(0xFFEB04);
    public static readonly Color Grey = Color.Hex(0x808080);
    public static readonly Color Red = Color.Hex(0xFF0000);
}
