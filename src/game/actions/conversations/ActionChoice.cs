/*
 * Wires every button to its own choice, then polls once a frame until a press has stored one in
 * _choice. InitChoice hands the choice its container, which OnSelect needs to report the press
 * back to OnChoice. ExecuteChoice then runs the picked sub-action to its end, and the buttons are
 * hidden after that.
 */
namespace Pellan.Levels;

/// <summary>Offers a few buttons, and runs the sub-action of the first one pressed. That action's failure stays hidden.</summary>
public sealed class ActionChoice : LevelActionStandardNav
{
    public sealed class Choice
    {
        /// <summary>The button is offered.</summary>
        public bool active = true;
        public Sprite? icon;

        /// <summary>The button wears the style of one that plays an ad (<see cref="PastelButton.RewardedStyle"/>).</summary>
        public bool isRewarded;
        public string text = "";
        public Button? button;
        public LevelAction? action;
        [Transient] public ActionChoice? container;

        public void OnSelect() => container.OrNull()?.OnChoice(this);

        public void SelectAction() { }
    }

    public List<Choice> choices = [];

    [Transient] Choice? _choice;

    public EventList onStart = new();
    public EventList onChoice = new();
    public EventList onComplete = new();
    public EventList onFail = new();

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete, onFail);
        foreach (var choice in choices)
            InitChoice(choice);
        // Clears the pick of an earlier run. No frame passes between here and the loop, so no new
        // press is lost.
        _choice = null;
        while (_choice == null)
            yield return Wait.NextFrame;
        yield return Wait.For(ExecuteChoice(_choice));
        HideButtons();
    }

    public void InitChoice(Choice choice)
    {
        // Set before the button check, so a choice without a button can still be picked through
        // OnSelect.
        choice.container = this;
        if (!choice.button.Exists())
            return;
        if (choice.button is PastelButton pastel)
        {
            pastel.onValidClick.Add(choice.OnSelect);
            pastel.icon?.Sprite = choice.icon;
            pastel.text?.Text = choice.text;
            pastel.EnableStyle(PastelButton.RewardedStyle, choice.isRewarded);
        }
        else
        {
            choice.button.OnClick.Add(choice.OnSelect);
        }
        choice.button.Owner.SetActive(choice.active);
    }

    public IEnumerator<Wait> ExecuteChoice(Choice choice)
    {
        // Fires even when the choice has no action, in which case the pick alone ends the wait.
        onChoice.Invoke();
        if (!choice.action.Exists())
            yield break;
        choice.action.InitializeAction(GetLevel()!, Owner);
        yield return Wait.For(ActionExecutionUtil.ExecuteAction(this, choice.action));
    }

    /// <summary>
    /// The first press wins: the buttons stay up while the sub-action runs, and later presses
    /// change nothing.
    /// </summary>
    public void OnChoice(Choice choice) => _choice ??= choice;

    protected override void OnCreate() => HideButtons();

    void HideButtons()
    {
        foreach (var choice in choices)
            choice.button.OrNull()?.Owner.SetActive(false);
    }
}
